/*
 * Keeps the openable read at enqueue time, so subscribing and unsubscribing use the same object.
 */
namespace Vesk.Common.Preview;

internal readonly record struct PreviewQueueData(IPreviewOpenable Preview, IOpenable Openable);
