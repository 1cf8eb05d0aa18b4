/*
 * Checks how the one instance of a service component or of a plain model object is found, kept and
 * forgotten. The component tests work inside a HeadlessHost, put CountingService on scene objects
 * and read the static Instance; the model test needs no host and goes through SingletonRegistry
 * instead. Because Instance is static, state could leak from one test to another, so a test begins
 * with a new host or with ForgetAll.
 */
using Engine.Scenes;
using Engine;
using Engine.Headless;
using Vesk.Common;

namespace Vesk.Tests.Common;

public class SingletonTests
{
    [Fact]
    public void The_second_service_of_a_type_removes_its_own_object_without_waking()
    {
        using var host = new HeadlessHost();
        SceneObject? second = null;
        host.BuildScene(() =>
        {
            new SceneObject("first").AddComponent<CountingService>();
            second = new SceneObject("second");
            second.AddComponent<CountingService>();
        });
        // Read before the frame and compared again after it, so the last assertion shows that the
        // second service did not take over the instance in between.
        var first = CountingService.Instance;

        host.Step();

        Assert.NotNull(first);
        Assert.Equal("first", first.Name);
        Assert.Equal(1, first.Wakes);
        Assert.True(second!.IsDestroyed);
        Assert.Same(first, CountingService.Instance);
    }

    [Fact]
    public void A_missing_service_is_looked_up_again_on_every_read()
    {
        using var host = new HeadlessHost();
        Assert.Null(CountingService.Instance);

        var service = new SceneObject("late").AddComponent<CountingService>();
        Assert.Same(service, CountingService.Instance);

        // No frame is stepped after this, so the next read must already pass over the destroyed
        // service.
        Component.Destroy(service.SceneObject);
        Assert.Null(CountingService.Instance);
    }

    [Fact]
    public void A_service_from_an_ended_world_is_not_the_instance_of_the_next()
    {
        using (var first = new HeadlessHost())
        {
            new SceneObject("old").AddComponent<CountingService>();
            // Reading the instance here gives a cached reference the chance to form, which the
            // second host must then not hand out.
            Assert.NotNull(CountingService.Instance);
        }

        using var host = new HeadlessHost();
        Assert.Null(CountingService.Instance);
    }

    [Fact]
    public void The_first_model_object_that_registers_stays_the_instance()
    {
        SingletonRegistry.ForgetAll();
        var first = new RegisteringModel();
        // The constructor assigns Instance for this object too, so the setter has to ignore an
        // assignment while an earlier object is registered.
        _ = new RegisteringModel();

        Assert.Same(first, RegisteringModel.Instance);

        SingletonRegistry.ForgetAll();
        Assert.Null(RegisteringModel.Instance);
    }

    [Fact]
    public void Kept_objects_survive_the_next_scene_and_keep_their_service()
    {
        using var host = new HeadlessHost();
        host.BuildScene(() =>
        {
            var info = new SceneObject("info");
            info.AddComponent<DontDestroyOnLoad>();
            info.AddComponent<CountingService>();
            new SceneObject("scenery");
        });
        var service = CountingService.Instance;

        host.BuildScene(() => new SceneObject("next"));

        Assert.False(service!.IsDestroyed);
        Assert.Same(service, CountingService.Instance);
        // "scenery" went with its scene, and "info", though alive, is not among the root objects
        // of the new active scene.
        Assert.Equal(new[] { "next" }, Names(SceneRegistry.ActiveScene.RootObjects));
    }

    private static string[] Names(IReadOnlyList<SceneObject> objects)
    {
        var names = new string[objects.Count];
        for (var index = 0; index < objects.Count; index++)
            names[index] = objects[index].Name;
        return names;
    }

    private sealed class CountingService : SingletonBehaviour<CountingService>
    {
        public int Wakes { get; private set; }

        protected override void OnAwake() => Wakes++;
    }

    private sealed class RegisteringModel : Singleton<RegisteringModel>
    {
        public RegisteringModel()
        {
            Instance = this;
        }
    }
}
