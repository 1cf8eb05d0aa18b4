/*
 * Holds the one saved tutorial flag, which a default record leaves false.
 */
namespace Game.Core.Data;

public struct TutorialInfoStateData
{
    public bool IsTutorialCompleted;
}
