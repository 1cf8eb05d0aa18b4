using Game.Accruals;
using Vesk.Initialization;

namespace Game.Scenes;

/// <summary>The hotel scene's start-up sequencer and the period income it starts first.</summary>
internal sealed record HotelStartup(Initializer Initializer, HotelRoomProfitAccrual Income);
