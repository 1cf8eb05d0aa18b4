namespace Game.Scenes;

/// <summary>A scene builder failed: it names the builder, and what went wrong where, in one line.</summary>
public sealed class SceneBuildException : Exception
{
    public SceneBuildException()
    {
    }

    public SceneBuildException(string message) : base(message)
    {
    }

    public SceneBuildException(string message, Exception innerException) : base(message, innerException)
    {
    }

    public static SceneBuildException Of(string builder, Exception failure)
    {
        ArgumentNullException.ThrowIfNull(failure);
        var site = failure.TargetSite;
        var where = site == null ? string.Empty : $" in {site.DeclaringType?.Name}.{site.Name}";
        return new SceneBuildException($"{builder} failed ({failure.GetType().Name}{where}: {failure.Message})", failure);
    }
}
