/*
 * Checks that the cloud save back ends turn down loads and saves with an authentication error, and
 * that the game services never report a sign-in. Answers arrive through events, so the tests
 * subscribe first, then make the call and compare what was collected.
 */
using Engine;
using Engine.Headless;
using Vesk.GooglePlay;
using Vesk.Saving;

namespace Vesk.Tests.GooglePlay;

public sealed class CloudSaveTests
{
    public static TheoryData<string> BackEnds => new() { nameof(CloudSave), nameof(EmptyCloudSaveLoad) };

    [Theory]
    [MemberData(nameof(BackEnds))]
    public void A_load_is_refused_before_it_returns(string backEnd)
    {
        var cloud = Build(backEnd);
        var answers = new List<(SaveLoadState, string)>();
        cloud.Loaded += (state, data) => answers.Add((state, data));

        cloud.Load();

        // No frame is run in between, so the answer must come within the call, exactly once and
        // with empty data.
        Assert.Equal(new[] { (SaveLoadState.AuthenticationError, string.Empty) }, answers);
    }

    [Fact]
    public void A_save_is_refused_before_it_returns()
    {
        var cloud = new CloudSave();
        var answers = new List<SaveLoadState>();
        cloud.Saved += answers.Add;
        // Even with the state set to true, the save below is answered with AuthenticationError.
        cloud.SetState(true);

        cloud.Save("""{"IsNew":false}""");

        Assert.Equal(new[] { SaveLoadState.AuthenticationError }, answers);
    }

    [Fact]
    public void Game_services_never_sign_in()
    {
        using var host = new HeadlessHost();
        GooglePlayServices? services = null;
        host.BuildScene(() => services = new SceneObject("Services").AddComponent<GooglePlayServices>());
        var announced = 0;
        // A named local function, so the same handler can be removed again after the run.
        void ServicesOnInitialized() => announced++;
        services!.Initialized += ServicesOnInitialized;

        services.Connect();
        // Lets six seconds of frames pass, so that a sign-in finishing some time after Connect
        // would be noticed.
        host.RunFor(6);

        services.Initialized -= ServicesOnInitialized;
        Assert.Equal((false, false, 0), (services.IsInitialized, services.IsAuthenticated, announced));
        Assert.IsType<CloudSave>(services.CloudSaveLoad);
        Assert.Same(services, GooglePlayServices.Instance);
    }

    private static ICloudSaveLoad Build(string backEnd) =>
        backEnd == nameof(CloudSave) ? new CloudSave() : new EmptyCloudSaveLoad();
}
