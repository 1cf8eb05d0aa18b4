using Engine;
using Engine.Platform;

namespace Vesk.Localization;

/// <summary>Decides which language the game starts in.</summary>
public abstract class LanguageDeterminant : Component
{
    public abstract SystemLanguage GetDefaultLanguage();
}
