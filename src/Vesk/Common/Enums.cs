using Vesk.Common.Extensions;

namespace Vesk.Common;

public static class Enums
{
    /// <summary>The value whose name is exactly the text; the zero value when none is.</summary>
    /// <exception cref="ArgumentNullException">No text was given.</exception>
    public static T GetType<T>(string? text) where T : struct, Enum
    {
        if (text == null)
            throw new ArgumentNullException(null, "The value can not is null");
        return text.ToEnum<T>();
    }
}
