/*
 * Gives tests a component whose overrides each append one entry, such as c:frame, so that
 * comparing lists shows which notices came, how often and in what order.
 */
namespace Engine.Tests.Fixtures;

/// <summary>Writes every notice it hears, prefixed by its label, into a shared journal.</summary>
public class NoticeRecorder : Component
{
    /// <summary>
    /// Each recorder starts with a list of its own. Give several the same list, before their first
    /// notice, to see how their entries interleave.
    /// </summary>
    public List<string> Journal { get; set; } = new();

    public string Label { get; set; } = "c";

    protected override void OnCreated() => Journal.Add(Label + ":created");

    protected override void OnEnabled() => Journal.Add(Label + ":enabled");

    protected override void OnStarted() => Journal.Add(Label + ":started");

    protected override void OnFrame() => Journal.Add(Label + ":frame");

    protected override void OnLateFrame() => Journal.Add(Label + ":late");

    protected override void OnDisabled() => Journal.Add(Label + ":disabled");

    protected override void OnDestroyed() => Journal.Add(Label + ":destroyed");

    protected override void OnApplicationPaused() => Journal.Add(Label + ":paused");

    protected override void OnApplicationResumed() => Journal.Add(Label + ":resumed");

    protected override void OnApplicationQuitting() => Journal.Add(Label + ":quitting");
}
