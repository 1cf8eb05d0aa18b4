namespace Engine.Interface;

/// <summary>A part of an interface element; it gives its object a rectangle when it has none.</summary>
public abstract class InterfaceComponent : Component
{
    private InterfaceRect? _rect;

    public InterfaceRect Rect
    {
        get
        {
            if (_rect is { IsDestroyed: false })
                return _rect;
            _rect = GetComponent<InterfaceRect>() ?? SceneObject.AddComponent<InterfaceRect>();
            return _rect;
        }
    }

    /// <summary>Whether the alpha groups above let it be used, as the last interface pass found.</summary>
    internal bool IsGroupInteractable { get; set; } = true;

    protected override void OnCreated() => _ = Rect;
}
