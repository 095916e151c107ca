using Brivo;

namespace Tovrane.Game;

/// <summary>Keeps the default button sound loaded for the whole run.</summary>
public class CommonResModule : AbstractModule
{
    protected override void OnComAwake()
    {
        ResHolder.S.AddRes(TDConstTable.QueryString(ConstType.SOUND_DEFAULT_BUTTON));
        ResHolder.S.loader.LoadSync();
    }
}
