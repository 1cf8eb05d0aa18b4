using System.Numerics;
using Engine;
using Engine.Interface;

namespace Vesk.UI.Movable;

/// <summary>A panel that slides in and out along one screen axis.</summary>
public abstract class MovableSideUI : Component
{
    internal InterfaceRect _sideUI = null!;
    internal int _offset;
    internal float _moveTime = 0.175f;
    internal Vector2 _positionMoving;

    /// <summary>Slides the panel in; the callback, if any, runs when it has arrived.</summary>
    public abstract void Show(Action? callback);

    /// <summary>Slides the panel out; the callback, if any, runs when it has gone.</summary>
    public abstract void Hide(Action? callback);
}
