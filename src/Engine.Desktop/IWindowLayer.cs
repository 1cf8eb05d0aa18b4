namespace Engine.Desktop;

/// <summary>One part of what the window shows each frame (the world, the interface), drawn in order.</summary>
internal interface IWindowLayer
{
    /// <summary>Gets the layer's part of the frame ready; true when it would draw just what the last drawn frame showed.</summary>
    bool Prepare();

    void Draw();
}
