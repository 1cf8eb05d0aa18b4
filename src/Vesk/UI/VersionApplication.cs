/*
 * Hands the application's version to a localized text once, on creation; a later change would not
 * show.
 */
using Engine;
using Engine.Platform;
using Vesk.Localization.Localized;

namespace Vesk.UI;

/// <summary>Shows the game's version.</summary>
public sealed class VersionApplication : Component
{
    internal FormattedLocalizedTmp _version = null!;

    protected override void OnCreated() => _version.SetValue(Application.Version);
}
