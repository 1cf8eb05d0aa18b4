namespace Engine.Routines;

/// <summary>One running iterator and what it waits for; pooled by the scheduler.</summary>
internal sealed class Routine
{
    public int Generation;
    public Component? Owner;
    public IEnumerator<Wait>? Body;
    public WaitKind Kind;
    public long ResumeFrame;
    public double ResumeTime;
    public Func<bool>? Condition;
    public bool IsRunning;
    public bool IsStepping;
    public bool IsStopRequested;
    public Routine? NextOfOwner;
}
