namespace Engine.Interface;

/// <summary>An element that stops the pointer, where it is on the screen and the clip its masks leave it.</summary>
internal readonly record struct HitTarget(InterfaceRect Element, RectF Rect, RectF Clip);
