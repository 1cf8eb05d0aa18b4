/*
 * Pairs a preview action with the openable whose state it concerns.
 */
namespace Vesk.Common.Preview;

public interface IPreviewOpenable
{
    IOpenable Openable { get; }

    void Preview();
}
