namespace Vesk.Saving;

/// <summary>
/// What one save file held: its record, and why it could not be read when a file was there but gave
/// no record. A missing file is no fault: it reads as the all-zero record. When the cipher itself is
/// unusable nothing is known about the file, which may well be a good save.
/// </summary>
public readonly struct SavedRecord<T>
{
    public SavedRecord(T record, string? fault, bool isCipherUnusable = false)
    {
        Record = record;
        Fault = fault;
        IsCipherUnusable = isCipherUnusable;
    }

    public T Record { get; }

    /// <summary>Why the file that was there could not be read, or why the cipher cannot read any; null when it was read or was missing.</summary>
    public string? Fault { get; }

    /// <summary>The file is damaged: it was there and gave no record under a usable cipher.</summary>
    public bool IsUnreadable => Fault != null && !IsCipherUnusable;

    /// <summary>The save cipher settings cannot decipher anything, so the file was not looked at.</summary>
    public bool IsCipherUnusable { get; }
}
