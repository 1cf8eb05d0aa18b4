namespace Engine.Desktop;

/// <summary>One part of what the window shows each frame (the world, the interface), drawn in order.</summary>
internal interface IWindowLayer
{
    void Draw();
}
