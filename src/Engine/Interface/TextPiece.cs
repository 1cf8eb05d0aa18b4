namespace Engine.Interface;

/// <summary>One laid-out piece of a label: a run's text on one line, placed from the rectangle's top-left (x right, y down).</summary>
internal readonly record struct TextPiece(string Text, float X, float Y, float Width, bool HasColor, Color Color, float Alpha, int Line);
