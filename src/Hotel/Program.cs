using Engine.Desktop;
using Engine.Scenes;
using Game.Scenes;

DesktopHost host;
try
{
    host = new DesktopHost();
}
catch (InvalidOperationException exception)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}

using (host)
{
    SceneRegistry.Register(0, "Startup", StartupPlaceholderScene.Build);
    SceneRegistry.Load(0);
    host.Run();
}

return 0;
