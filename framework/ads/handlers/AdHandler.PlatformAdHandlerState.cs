namespace Brivo;

public partial class AdHandler
{
    /// <summary>The pause that all units of one platform and ad type share. It informs, and blocks nothing by itself.</summary>
    public sealed class PlatformAdHandlerState
    {
        private const float PauseSeconds = 35f;

        private static readonly Dictionary<string, PlatformAdHandlerState> s_StateMap = [];

        public bool isEnable { get; private set; } = true;

        public static PlatformAdHandlerState GetAdHandlerState(TDAdConfig config)
        {
            var key = $"{config.adPlatform}-{config.adType}";
            if (!s_StateMap.TryGetValue(key, out var state))
                s_StateMap[key] = state = new PlatformAdHandlerState();

            return state;
        }

        /// <summary>A pause that is already running is not made longer.</summary>
        public void Pause()
        {
            if (!isEnable)
                return;

            isEnable = false;
            Timer.S.Post2Really(OnResumeTick, PauseSeconds);
        }

        public void OnResumeTick(int tick) => isEnable = true;
    }
}
