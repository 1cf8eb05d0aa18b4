namespace Engine.Interface;

/// <summary>The drawn shapes an image can show instead of a plain panel; we ship no pictures.</summary>
public enum IconShape
{
    None,
    Circle,
    Coin,
    Gem,
    Bolt,
    Drop,
    Star,
    Cross,
    Check,
    Arrow,
    Lock,
    Clock,
    Hand,
    Person,
}
