namespace Vesk.Initialization;

/// <summary>A component started over several frames, so that no frame carries too much start-up work.</summary>
public interface IThreadInitiation
{
    void Init();
}
