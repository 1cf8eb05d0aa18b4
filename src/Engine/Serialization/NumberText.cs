namespace Engine.Serialization;

internal static class NumberText
{
    public static string WithFraction(string number)
    {
        foreach (var character in number)
        {
            if (character is '.' or 'E' or 'e')
                return number;
        }

        return number + ".0";
    }

    /// <summary>The value of "NaN", "Infinity" or "-Infinity", the only texts a number may be written as.</summary>
    public static double? ParseNamedLiteral(string? text) => text switch
    {
        "NaN" => double.NaN,
        "Infinity" => double.PositiveInfinity,
        "-Infinity" => double.NegativeInfinity,
        _ => null,
    };
}
