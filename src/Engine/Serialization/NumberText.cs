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
}
