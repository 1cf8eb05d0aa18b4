/*
 * Checks what the render world offers for drawing: the list of live renderers, their matrices and
 * material values, and the light in force. Tests change objects through the scene API and read the
 * world of the host's context, without drawing anything.
 */
using System.Numerics;
using Engine.Headless;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class RenderWorldTests
{
    [Fact]
    public void Only_enabled_renderers_on_active_objects_are_listed_for_drawing()
    {
        using var host = new HeadlessHost();
        var world = host.Context.RenderWorld;
        var room = new SceneObject("room");
        var bed = new SceneObject("bed", room.Transform).AddComponent<PrimitiveRenderer>();
        var lamp = new SceneObject("lamp", room.Transform).AddComponent<PrimitiveRenderer>();
        var hidden = new SceneObject("hidden");
        hidden.SetActive(false);
        hidden.AddComponent<PrimitiveRenderer>();

        // The list follows the order in which the renderers were added; the one added to an
        // inactive object never enters it.
        Assert.Equal([bed, lamp], world.Renderers);

        lamp.Enabled = false;
        Assert.Equal([bed], world.Renderers);

        // Deactivating the parent takes bed out although its own flag is untouched.
        room.SetActive(false);
        Assert.Empty(world.Renderers);

        room.SetActive(true);
        Component.Destroy(bed.SceneObject);
        // Destroying makes the component inactive at once, while the list is checked after a frame
        // has run. It ends empty because lamp is still disabled from before.
        Assert.False(bed.IsActiveAndEnabled);
        host.Step();
        Assert.Empty(world.Renderers);
    }

    [Fact]
    public void A_renderer_is_sized_by_its_transform_and_keeps_its_named_floats()
    {
        using var host = new HeadlessHost();
        var renderer = new SceneObject("bar").AddComponent<PrimitiveRenderer>(r => r.Shape = PrimitiveShape.Plane);
        renderer.Transform.LocalScale = new Vector3(2, 1, 3);
        renderer.Transform.LocalPosition = new Vector3(5, 0, 0);

        renderer.SetFloat("_Arc2", 180f);
        renderer.Alpha = 0.25f;

        // Scale applies before translation: (1, 0, 1) becomes (2, 0, 3), then moves by 5 along X.
        Assert.Equal(new Vector3(7, 0, 3), Vector3.Transform(new Vector3(1, 0, 1), renderer.WorldMatrix));
        Assert.Equal(180f, renderer.GetFloat("_Arc2"));
        // A float that was never set reads as zero.
        Assert.Equal(0f, renderer.GetFloat("_Arc"));
        Assert.Equal(Color.White.WithAlpha(0.25f), renderer.Color);
    }

    [Fact]
    public void The_world_is_lit_by_its_first_enabled_light_or_else_by_the_default()
    {
        using var host = new HeadlessHost();
        var world = host.Context.RenderWorld;
        Assert.Equal(Lighting.Default, world.Lighting);

        var sun = new SceneObject("sun").AddComponent<Light>(light => light.Direction = new Vector3(0, -2, 0));
        // The direction is given with length 2 and must come out normalised.
        Assert.Equal(-Vector3.UnitY, world.Lighting.Direction);

        sun.Enabled = false;
        Assert.Equal(Lighting.Default, world.Lighting);
    }
}
