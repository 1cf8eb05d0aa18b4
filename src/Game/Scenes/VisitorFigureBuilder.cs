using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Navigation;
using Engine.Rendering;
using Game.Visitors.Common;
using Vesk.Common;

namespace Game.Scenes;

/// <summary>
/// Visitor templates: the agent, movement, walk switch and visitor the world drives, carrying a small
/// figure (legs, shirt, head) that bobs while it walks and a soft shadow on the floor. Each figure
/// made takes the next shirt and skin of the palette, so a crowd never reads as clones.
/// </summary>
public sealed class VisitorFigureBuilder
{
    private const float TemplateSpeed = 3.5f;

    private int _made;

    public Template Template(GenderType gender) => new(() => Build(gender));

    /// <summary>The parts the world drives on a visitor: agent, walk switch, movement, walk animation and the visitor.</summary>
    public static Animator AddVisitorParts(SceneObject root, GenderType gender, float speed = TemplateSpeed)
    {
        var agent = root.AddComponent<NavigationAgent>(a => a.Speed = speed);
        var animator = root.AddComponent<Animator>();
        var movement = root.AddComponent<VisitorMovement>(m => m._agent = agent);
        root.AddComponent<VisitorAnimation>(a =>
        {
            a._movement = movement;
            a._animator = animator;
        });
        root.AddComponent<Visitor>(v =>
        {
            v._movement = movement;
            v._genderType = gender;
        });
        return animator;
    }

    private SceneObject Build(GenderType gender)
    {
        var root = new SceneObject("Visitor");
        var animator = AddVisitorParts(root, gender);
        var body = new SceneObject("Body", root.Transform).Transform;
        var shirt = Palette.Shirts[_made % Palette.Shirts.Length];
        var skin = Palette.Skins[(_made / Palette.Shirts.Length) % Palette.Skins.Length];
        _made++;
        var legs = gender == GenderType.Female ? Palette.Skirt : Palette.Trousers;
        FigurePart.Add("Legs", body, PrimitiveShape.Box, new Vector3(0f, 0.4f, 0f), new Vector3(0.34f, 0.8f, 0.22f), legs);
        FigurePart.Add("Shirt", body, PrimitiveShape.Capsule, new Vector3(0f, 1.1f, 0f), new Vector3(0.46f, 0.75f, 0.32f), shirt);
        FigurePart.Add("Head", body, PrimitiveShape.Sphere, new Vector3(0f, 1.58f, 0f), new Vector3(0.3f, 0.3f, 0.3f), skin);
        FigurePart.Add("Shadow", root.Transform, PrimitiveShape.Cylinder, new Vector3(0f, 0.01f, 0f), new Vector3(0.7f, 0.01f, 0.7f), Palette.Shadow);
        root.AddComponent<WalkBob>(bob =>
        {
            bob.Animator = animator;
            bob.Parameter = "IsWalk";
            bob.Body = body;
        });
        return root;
    }
}
