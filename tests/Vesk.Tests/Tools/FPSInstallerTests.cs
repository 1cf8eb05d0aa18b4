/*
 * Opens a scene whose FPSInstaller is set to 30 and checks that this alone brings the static
 * Application.TargetFrameRate to 30.
 */
using Engine;
using Engine.Headless;
using Engine.Platform;
using Vesk.Tools;

namespace Vesk.Tests.Tools;

public class FPSInstallerTests
{
    [Fact]
    public void TheSceneSetsTheFrameRateWhenItOpens()
    {
        using var host = new HeadlessHost();

        host.BuildScene(() => new SceneObject("frame rate").AddComponent<FPSInstaller>(f => f._countFPS = 30));

        Assert.Equal(30, Application.TargetFrameRate);
    }
}
