namespace Vesk.Saving;

/// <summary>
/// What one save file held: its record, and why it could not be read when a file was there but gave
/// no record. A missing file is no fault: it reads as the all-zero record.
/// </summary>
public readonly struct SavedRecord<T>
{
    public SavedRecord(T record, string? fault)
    {
        Record = record;
        Fault = fault;
    }

    public T Record { get; }

    /// <summary>Why the file that was there could not be read; null when it was read or was missing.</summary>
    public string? Fault { get; }

    public bool IsUnreadable => Fault != null;
}
