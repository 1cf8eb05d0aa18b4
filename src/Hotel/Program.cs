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
    GameScenes.Register();
    SceneRegistry.Load(GameScenes.Startup);
    host.Run();
}

return 0;
