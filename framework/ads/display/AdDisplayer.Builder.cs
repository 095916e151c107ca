/*
 * Collects the settings of one full-screen ad request through chained setters and hands them to
 * the display panel. Show checks that the placement has a first slot, stores the tag and opens the
 * panel with the builder itself as the argument. The panel then reads the slots, the reward id and
 * the callback straight from this object, and reports progress through the CustomAdTag methods,
 * which need the tag that Show has set.
 */
namespace Brivo;

public partial class AdDisplayer
{
    /// <summary>The outcome of a request. An interstitial that was shown counts as rewarded.</summary>
    public delegate void AdShowResultDelegate(bool showSuccess, bool rewardSuccess, bool clicked, string? rewardId);

    public static AdDisplayerBuilder Builder() => new();

    /// <summary>One request for a full-screen ad.</summary>
    public sealed class AdDisplayerBuilder
    {
        private string? m_PlacementID;

        /// <summary>Labels the request's analytics events; without it none are sent.</summary>
        public string? adTag { get; private set; }

        public string? rewardID { get; private set; }

        /// <summary>Shows the ad even in the no-ads mode.</summary>
        public bool forceShow { get; private set; }

        public AdShowResultDelegate? onAdShowResultCallback { get; private set; }
        /// <summary>
        /// Looked up anew at each read, so a later SetPlacementID takes effect at once; null when
        /// no id is set.
        /// </summary>
        public TDAdPlacement? placementData => string.IsNullOrEmpty(m_PlacementID) ? null : TDAdPlacementTable.GetData(m_PlacementID);

        public AdDisplayerBuilder SetPlacementID(string? id)
        {
            m_PlacementID = id;
            return this;
        }

        public AdDisplayerBuilder SetRewardID(string? id)
        {
            rewardID = id;
            return this;
        }

        public AdDisplayerBuilder SetForceShow(bool force)
        {
            forceShow = force;
            return this;
        }

        public AdDisplayerBuilder SetOnAdShowResultCallback(AdShowResultDelegate? callback)
        {
            onAdShowResultCallback = callback;
            return this;
        }

        /// <summary>
        /// Must match the indexes that GetAdInterfaceName answers, 0 and 1: the panel takes an
        /// index of this size or more as being out of slots.
        /// </summary>
        public int GetAdInterfaceCount() => 2;

        public string? GetAdInterfaceName(int index) => index switch
        {
            0 => placementData?.adInterface0,
            1 => placementData?.adInterface1,
            _ => null,
        };

        /// <summary>Opens the displayer. For a placement without a first slot it only logs an error, and no result follows.</summary>
        public void Show(string? tag = null)
        {
            if (string.IsNullOrEmpty(GetAdInterfaceName(0)))
            {
                Log.e("Invalid First AD PlacementID.");
                return;
            }

            // Set before the panel opens, because the panel's first events and the scene id it
            // gives to a slot read it.
            adTag = tag;
            AdsMgr.S.GetAdInterfaceByPlacementID(m_PlacementID)?.adSceneId = tag;
            UIMgr.S.OpenTopPanel(SDKUI.AdDisplayer, null, [this]);
        }

        /// <summary>
        /// With the tag "shop" and the state "request" the event carries "shop-request".
        /// </summary>
        public void CustomAdTag(string state)
        {
            if (!string.IsNullOrEmpty(adTag))
                DataAnalysisMgr.S.CustomEventWithAppsflyer(DataAnalysisDefine.AD_DISPLAY, $"{adTag}-{state}");
        }

        public void CustomAdTag_Complex(string state) => SendWithPosition(DataAnalysisDefine.TT_AD_SHOW, state);

        public void CustomAdTag_RequestClick() => SendWithPosition(DataAnalysisDefine.TT_AD_CLICK, null);

        private void SendWithPosition(string eventName, string? state)
        {
            if (string.IsNullOrEmpty(adTag))
                return;

            var values = new Dictionary<string, string> { [DataAnalysisDefine.TT_AD_POSITION] = adTag };
            // A click has no outcome yet, so it passes null and the success key is left out.
            if (state is not null)
                values[DataAnalysisDefine.TT_IS_AD_SUCCESS] = state;

            DataAnalysisMgr.S.CustomEventDic(eventName, values);
        }
    }
}
