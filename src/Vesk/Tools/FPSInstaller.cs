/*
 * Hands the configured frame rate to the application when created.
 */
using Engine;
using Engine.Platform;

namespace Vesk.Tools;

public sealed class FPSInstaller : Component
{
    internal int _countFPS;

    protected override void OnCreated() => Application.TargetFrameRate = _countFPS;
}
