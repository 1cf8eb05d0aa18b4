/*
 * Supplies one car template per body colour, each given a function that runs Build with its
 * colour. Build puts chassis, cabin and roof under a body object, while wheels and shadow hang
 * directly on the root. The scale animation sits on the body alone, so the car can bob while its
 * wheels and shadow keep their size. CarMovement on the root receives both the path mover and that
 * animation.
 */
using System.Numerics;
using Engine;
using Engine.Paths;
using Engine.Rendering;
using Game.GameWorld.Parkings;
using Vesk.Animations;

namespace Game.Scenes;

/// <summary>
/// Car templates: a path mover and the car's movement on a small car of lit boxes (body, cabin, four
/// wheels) with a soft shadow, its nose along local +Z. The body bobs while the car drives. One
/// template per body colour.
/// </summary>
public static class CarFigureBuilder
{
    private static readonly Color[] BodyColours =
    [
        Color.FromHex("#C0392B"), Color.FromHex("#2E6DB4"), Color.FromHex("#F2F0EA"), Color.FromHex("#3C8D5A"), Color.FromHex("#E8B04B"),
    ];

    private static readonly Color Glass = Color.FromHex("#2B3542");
    private static readonly Color Tyre = Color.FromHex("#1F2126");

    public static Template[] Templates()
    {
        var templates = new Template[BodyColours.Length];
        for (var index = 0; index < templates.Length; index++)
        {
            // A separate local per pass gives each function its own colour. The loop's index is
            // one shared variable, which ends at 5, past the last colour.
            var colour = BodyColours[index];
            templates[index] = new Template(() => Build(colour));
        }

        return templates;
    }

    private static SceneObject Build(Color colour)
    {
        var root = new SceneObject("Car");
        var mover = root.AddComponent<PathMover>();
        var body = new SceneObject("Body", root.Transform);
        FigurePart.Add("Chassis", body.Transform, PrimitiveShape.Box, new Vector3(0f, 0.55f, 0f), new Vector3(1.8f, 0.7f, 4.1f), colour);
        FigurePart.Add("Cabin", body.Transform, PrimitiveShape.Box, new Vector3(0f, 1.2f, -0.25f), new Vector3(1.55f, 0.6f, 2.1f), Glass);
        FigurePart.Add("Roof", body.Transform, PrimitiveShape.Box, new Vector3(0f, 1.52f, -0.25f), new Vector3(1.5f, 0.06f, 1.9f), colour);
        foreach (var (x, z) in new[] { (-0.85f, 1.35f), (0.85f, 1.35f), (-0.85f, -1.35f), (0.85f, -1.35f) })
        {
            var wheel = FigurePart.Add("Wheel", root.Transform, PrimitiveShape.Cylinder, new Vector3(x, 0.36f, z), new Vector3(0.72f, 0.28f, 0.72f), Tyre);
            // The quarter turn about Z lays the cylinder's upright axis along X, as an axle. Its
            // centre height of 0.36 is half the 0.72 diameter, so the wheel touches the ground.
            wheel.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI * 0.5f);
        }

        FigurePart.Add("Shadow", root.Transform, PrimitiveShape.Box, new Vector3(0f, 0.01f, 0f), new Vector3(2.2f, 0.01f, 4.5f), Palette.Shadow);
        // Only the height changes: the roof's top at 1.55 moves between about 1.52 and 1.60.
        var bob = body.AddComponent<AdvancedScaleAnimation>(a =>
        {
            a._time = 0.18f;
            a._upperBound = new Vector3(1f, 1.035f, 1f);
            a._lowerBound = new Vector3(1f, 0.98f, 1f);
        });
        root.AddComponent<CarMovement>(c =>
        {
            c._pathMover = mover;
            c._moveAnimation = bob;
        });
        return root;
    }
}
