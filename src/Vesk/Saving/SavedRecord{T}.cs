namespace Vesk.Saving;

/// <summary>
/// What one save file held: its record, and why it could not be read when a file was there but gave
/// no record. A missing file is no fault: it reads as the all-zero record. When the cipher itself is
/// unusable, or the file could not be opened or read (access denied, a disk error), nothing is known
/// about what it holds, which may well be a good save.
/// </summary>
public readonly struct SavedRecord<T>
{
    public SavedRecord(T record, string? fault, bool isCipherUnusable = false, bool isInaccessible = false)
    {
        Record = record;
        Fault = fault;
        IsCipherUnusable = isCipherUnusable;
        IsInaccessible = isInaccessible;
    }

    public T Record { get; }

    /// <summary>Why the file that was there could not be read, or why the cipher cannot read any; null when it was read or was missing.</summary>
    public string? Fault { get; }

    /// <summary>The file is damaged: it was there and gave no record under a usable cipher.</summary>
    public bool IsUnreadable => Fault != null && !IsCipherUnusable && !IsInaccessible;

    /// <summary>The save cipher settings cannot decipher anything, so the file was not looked at.</summary>
    public bool IsCipherUnusable { get; }

    /// <summary>The file is there but the system would not hand over its bytes; its content was never seen.</summary>
    public bool IsInaccessible { get; }
}
