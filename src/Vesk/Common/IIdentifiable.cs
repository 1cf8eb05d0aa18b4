/*
 * Lets callers read an object's int id, with no setter offered.
 */
namespace Vesk.Common;

public interface IIdentifiable
{
    int Id { get; }
}
