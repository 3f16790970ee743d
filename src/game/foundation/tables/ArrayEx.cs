/*
 * Reads and writes array slots by index without failing on a null array, a negative index or one
 * past the end. Writers take the array by ref, because growing it replaces the caller's array with
 * a longer copy.
 */
namespace xLib.Asset;

/// <summary>Array operations that put up with a missing array and grow a short one.</summary>
public static class ArrayEx
{
    /// <summary>
    /// The fallback item is not stored, so changes made to it are lost.
    /// </summary>
    public static T Get<T>(T[]? array, int index) where T : new() =>
        array is not null && index >= 0 && index < array.Length ? array[index] : new T();

    public static T Get<T>(ref T[]? array, int index, bool setNull, bool initialize) where T : new()
    {
        if (setNull)
            Set(ref array, index, new T(), initialize);
        return Get(array, index);
    }

    public static void Set<T>(ref T[]? array, int index, T? element, bool initialize) where T : new()
    {
        if (index < 0)
            return;

        IncreseLenght(ref array, index, initialize);
        array![index] = element ?? new T();
    }

    /// <summary>Makes the array long enough to have this index.</summary>
    public static void IncreseLenght<T>(ref T[]? array, int index, bool initialize) where T : new()
    {
        if (index < 0)
            return;

        if (array is null || array.Length <= index)
            Array.Resize(ref array, index + 1);
        // Fills every null slot, not just the added ones.
        if (initialize)
            Initalize(ref array);
    }

    public static void Initalize<T>(ref T[]? array) where T : new()
    {
        array ??= [];
        for (var index = 0; index < array.Length; index++)
            array[index] ??= new T();
    }

    public static void MergeArray<T>(ref T[]? target, T[]? source)
    {
        target ??= [];
        // A longer source replaces the target with a copy. Otherwise its items overwrite the
        // front: three over five leave the last two as they were.
        if (source?.Length > target.Length)
            target = [.. source];
        else
            source?.CopyTo(target, 0);
    }

    public static int FindIndex<T>(T[]? array, Predicate<T>? predicate) =>
        array is null || predicate is null ? -1 : Array.FindIndex(array, predicate);
}
