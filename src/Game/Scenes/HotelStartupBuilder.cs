using Engine;
using Game.Accruals;
using Game.Core;
using Game.Dispatchers;
using Vesk.AudioSource;
using Vesk.Initialization;

namespace Game.Scenes;

/// <summary>
/// The first objects of the hotel scene: the bridge from the loaded game to the ordered start-up,
/// created before anything else so the start-up's immediate list has run when the rest is created;
/// then the period income, the two dispatchers and the music.
/// </summary>
internal static class HotelStartupBuilder
{
    public static HotelStartup Build()
    {
        var root = new SceneObject("Initializer");
        var bridge = root.AddComponent<GameInfoInitializer>();
        var initializer = root.AddComponent<Initializer>();
        bridge._initializer = initializer;

        var income = new SceneObject("PeriodIncome").AddComponent<HotelRoomProfitAccrual>();
        var dispatchers = new SceneObject("Dispatchers");
        dispatchers.AddComponent<MoneyBonusDispatcher>();
        dispatchers.AddComponent<StaffDispatcher>();
        new SceneObject("Music").AddComponent<MusicLauncher>();
        return new HotelStartup(initializer, income);
    }
}
