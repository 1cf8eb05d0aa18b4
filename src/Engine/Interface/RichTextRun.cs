namespace Engine.Interface;

/// <summary>A stretch of text in one style: its own colour when a colour tag set one, and an alpha from 0 to 1.</summary>
public readonly record struct RichTextRun(string Text, bool HasColor, Color Color, float Alpha);
