namespace Engine.Animation;

/// <summary>
/// Boolean parameters by name (a walker's "IsWalk") that the game sets and whatever draws the
/// object reads. A name can be turned into its id once with <see cref="ParameterId"/>.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<int, bool> _bools = new();

    /// <summary>The same id for the same name in every run (FNV-1a over the characters).</summary>
    public static int ParameterId(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        var hash = 2166136261u;
        foreach (var character in name)
            hash = (hash ^ character) * 16777619u;
        return unchecked((int)hash);
    }

    public void SetBool(string name, bool value) => SetBool(ParameterId(name), value);

    public void SetBool(int id, bool value) => _bools[id] = value;

    /// <summary>The value last set; false for a parameter never set.</summary>
    public bool GetBool(string name) => GetBool(ParameterId(name));

    public bool GetBool(int id) => _bools.GetValueOrDefault(id);
}
