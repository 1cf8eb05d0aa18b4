namespace Vesk.Saving;

/// <summary>The steps of <see cref="FileSaveLoad"/> that touch the disk, for tests that slow or break one.</summary>
internal enum FileStep
{
    /// <summary>The new text is in the temporary file, which is still open and not yet on the disk.</summary>
    Writing,
    Reading,
    MovingAside,
    CopyingAside,

    /// <summary>The save folder is about to be claimed for the run; the path is the folder's.</summary>
    Claiming,
}
