namespace Vesk.Saving;

/// <summary>The steps of <see cref="FileSaveLoad"/> that touch the disk, for tests that slow or break one.</summary>
internal enum FileStep
{
    /// <summary>The new text is in the temporary file, which is still open and not yet on the disk.</summary>
    Writing,
    MovingAside,
    CopyingAside,
}
