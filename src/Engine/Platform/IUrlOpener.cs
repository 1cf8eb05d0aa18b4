namespace Engine.Platform;

/// <summary>Hands a checked web address to the desktop; never sees anything else.</summary>
public interface IUrlOpener
{
    void Open(Uri address);
}
