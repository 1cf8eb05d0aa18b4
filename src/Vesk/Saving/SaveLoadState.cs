namespace Vesk.Saving;

/// <summary>How a cloud back end answered a save or a load.</summary>
public enum SaveLoadState
{
    InitializetionError = 0,
    AuthenticationError = 1,
    OpenFileError = 2,
    WrittenError = 3,
    ReadError = 4,
    Success = 5,
}
