namespace Engine.Interface;

/// <summary>
/// Fades everything under its element together and can take it out of play: not interactable, its
/// selectables stop reacting (they still stop the pointer); not blocking input, clicks pass through
/// it to whatever lies below. Nested groups multiply.
/// </summary>
public sealed class AlphaGroup : InterfaceComponent
{
    private float _alpha = 1f;

    public float Alpha
    {
        get => _alpha;
        set => _alpha = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    public bool Interactable { get; set; } = true;

    public bool BlocksInput { get; set; } = true;
}
