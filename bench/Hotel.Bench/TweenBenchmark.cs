using System.Numerics;
using Engine;
using Engine.Headless;
using Engine.Tweens;

namespace Hotel.Bench;

/// <summary>
/// Measures steady frames of running tweens: four endless shortcut tweens per object (scale, move,
/// local x, rotation), and optionally some objects whose tweens are killed and started again each
/// frame, which shows whether tweens from the pool allocate.
/// </summary>
internal static class TweenBenchmark
{
    private const int TweensPerObject = 4;

    public static FrameFigures Run(int tweenCount, int restartedObjectsPerFrame = 0)
    {
        using var host = new HeadlessHost();
        var objects = new Transform[tweenCount / TweensPerObject];
        for (var index = 0; index < objects.Length; index++)
        {
            objects[index] = new SceneObject("guest").Transform;
            Animate(objects[index], index);
        }

        var next = 0;
        void Frame()
        {
            for (var restart = 0; restart < restartedObjectsPerFrame; restart++)
            {
                var transform = objects[next];
                Tween.Kill(transform);
                Animate(transform, next);
                next = (next + 1) % objects.Length;
            }

            host.Step();
        }

        return FrameMeasurement.Run(objects.Length * TweensPerObject, Frame);
    }

    private static void Animate(Transform transform, int index)
    {
        var duration = 0.5f + index % 7 * 0.1f;
        transform.ScaleTo(1.1f, duration).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutQuad);
        transform.MoveTo(new Vector3(index, 1f, 0f), duration).SetLoops(-1, LoopType.Yoyo);
        transform.LocalMoveXTo(index + 2f, duration).SetLoops(-1, LoopType.Restart).SetEase(Ease.OutBounce);
        transform.RotateTo(new Vector3(0f, 90f, 0f), duration).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.OutBack);
    }
}
