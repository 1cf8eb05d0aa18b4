namespace Engine.Interface;

public enum InterfaceDrawKind
{
    /// <summary>A filled rectangle with rounded corners.</summary>
    Rectangle,

    /// <summary>A rectangle of which only the filled part shows.</summary>
    Fill,

    /// <summary>A drawn icon filling the rectangle.</summary>
    Icon,

    /// <summary>A run of text whose line box is the rectangle.</summary>
    Text,

    /// <summary>From here on draw only inside the rectangle (already cut to any clip in force).</summary>
    PushClip,

    /// <summary>Back to the clip in force before the matching push: the rectangle, the whole screen when none was.</summary>
    PopClip,
}
