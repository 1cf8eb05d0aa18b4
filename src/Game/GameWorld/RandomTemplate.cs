using System.Numerics;
using Engine;
using Engine.Diagnostics;
using Vesk.Common.Extensions;

namespace Game.GameWorld;

/// <summary>
/// Makes an object from one of a creator's templates, chosen at random, and hands back the part the
/// creator stands for. A template that lacks that part is a scene fault: its copy is taken away again
/// and the fault logged once for the creator.
/// </summary>
internal struct RandomTemplate
{
    private bool _isFaultReported;

    public T? Make<T>(Component creator, Template[] templates, Vector3 position, Transform? parent) where T : Component
    {
        var template = templates.GetRandom();
        if (template == null)
            return null;

        var made = template.Instantiate(position, parent);
        var part = made.GetComponent<T>();
        if (part != null)
            return part;

        Component.Destroy(made);
        if (!_isFaultReported)
            Log.Warning($"A template of the {creator.GetType().Name} on \"{creator.Transform.Path}\" makes no {typeof(T).Name}; its copies are taken away.");
        _isFaultReported = true;
        return null;
    }
}
