using Engine;
using Engine.Clocks;

namespace Vesk.Common.Extensions;

/// <summary>Random picks, shuffles and clean-ups of the game's lists.</summary>
public static class ListExtension
{
    /// <summary>An element at a random index; the element type's default for an empty list.</summary>
    /// <exception cref="ArgumentNullException">No list was given.</exception>
    public static T? GetRandom<T>(this IList<T>? list)
    {
        if (list == null)
            throw new ArgumentNullException(null, "IList is null or empty");
        if (list.Count == 0)
            return default;
        return list[RandomSource.Range(0, list.Count)];
    }

    /// <summary>Removes the last element; an empty list stays as it is.</summary>
    public static void RemoveLast<T>(this IList<T> list)
    {
        if (list.Count > 0)
            list.RemoveAt(list.Count - 1);
    }

    /// <summary>Destroys the scene object of every element, then empties the collection.</summary>
    public static void Destroy<T>(this ICollection<T> components) where T : Component?
    {
        foreach (var component in components)
        {
            if (component != null)
                Component.Destroy(component.SceneObject);
        }

        components.Clear();
    }

    /// <summary>Destroys every scene object, then empties the collection.</summary>
    public static void Destroy(this ICollection<SceneObject> sceneObjects)
    {
        foreach (var sceneObject in sceneObjects)
        {
            if (sceneObject != null)
                Component.Destroy(sceneObject);
        }

        sceneObjects.Clear();
    }

    /// <summary>Shuffles in place, every order equally likely, and gives the same array back.</summary>
    public static T[] Shuffle<T>(this T[] array)
    {
        for (var index = array.Length - 1; index > 0; index--)
        {
            var other = RandomSource.Range(0, index + 1);
            (array[index], array[other]) = (array[other], array[index]);
        }

        return array;
    }

    /// <summary>Shuffles in place, always drawing the partner from below, so no element keeps its place.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        var count = list.Count;
        while (count > 1)
        {
            count--;
            var other = RandomSource.Range(0, count);
            (list[other], list[count]) = (list[count], list[other]);
        }
    }
}
