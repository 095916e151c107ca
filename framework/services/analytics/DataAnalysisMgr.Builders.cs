/*
 * Turns game actions such as page views, coin changes, stage results and logins into named
 * analytics events with fixed parameter keys. Most methods hand their key and value pairs to Send,
 * which fills one shared map and passes it through CustomEventDic to the registered adapters, the
 * attribution one included. The logout, the key behaviours and the events without parameters go
 * through CustomEvent instead, which leaves the attribution adapter out.
 */
using Stage.Platform;
using static Brivo.AnalyticsValues;
using static Brivo.DataAnalysisDefine;

namespace Brivo;

// The builders of the in-house event family. Whether a number goes as a number or as text is part of each event's format.
public sealed partial class DataAnalysisMgr
{
    private const int ReservedKeyBehavior = 3;
    private const int LastKeyBehavior = 11;

    /// <summary>
    /// Refilled by Send for each event, so its content holds only until the next one; an adapter
    /// that needs the values later must copy them.
    /// </summary>
    private readonly Dictionary<string, object> m_EvtParamDict = [];

    /// <summary>
    /// LogPanelOpen calls this too, so opening a panel sends a page view besides its own panel
    /// event.
    /// </summary>
    public void VeltriEvt_PageView(string pageId) => Send(W_PAGE_VIEW, ("page", pageId));

    public void VeltriEvt_PageItemClick(string pageId, string description, PageClickType clickType, string target, string source) =>
        Send(
            W_PAGE_CLICK,
            ("page", pageId), ("description", description), ("type", TextOf(clickType)), ("target", target), ("source", source));

    public void VeltriEvt_Guide(int guideId, string type) => Send(W_GUIDE, ("item_id", guideId), ("type", type));

    /// <summary>
    /// The day travels as a number under item_id and the scene under source, whereas the reward
    /// scene event puts its scene under item_id.
    /// </summary>
    public void VeltriEvt_CheckIn(int day, string scene) => Send(W_CHECK_IN, ("item_id", day), ("source", scene));

    public void VeltriEvt_SignUp(string type, int result, string description) =>
        Send(W_SIGNUP, ("type", type), ("result", TextOf(result)), ("description", description));

    public void VeltriEvt_CoinAquired(string type, double value, string source) =>
        Send(W_COIN_ACQUIRED, ("item_type", type), ("value", value), ("source", source));

    public void VeltriEvt_CoinUsed(string type, double value) => Send(W_COIN_USED, ("item_type", type), ("value", value));

    /// <summary>
    /// The level goes as text, unlike the guide's number under the same key.
    /// </summary>
    public void VeltriEvt_LevelUp(int value, string source) => Send(W_LEVEL_UP, ("item_id", TextOf(value)), ("source", source));

    public void VeltriEvt_ToolAcquire(string type, string value, string source) =>
        Send(W_TOOL_ACQUIRED, ("item_type", type), ("value", value), ("source", source));

    public void VeltriEvt_ToolUpdate(string type, string value) => Send(W_TOOL_UPDATE, ("item_type", type), ("value", value));

    public void VeltriEvt_ToolUse(string type, string value) => Send(W_TOOL_USED, ("item_type", type), ("value", value));

    public void VeltriEvt_ToolSold(string type, string value) => Send(W_TOOL_SOLD, ("item_type", type), ("value", value));

    public void VeltriEvt_StartPlay(string stageId) => Send(W_START_PLAY, ("item_id", stageId));

    public void VeltriEvt_EndPlay(string stageId, GameResultType result, int time) =>
        Send(W_END_PLAY, ("item_id", stageId), ("result", TextOf(result)), ("time", time));

    public void VeltriEvt_Task(int taskId, GameResultType result, string des) =>
        Send(W_TASK, ("item_id", TextOf(taskId)), ("result", TextOf(result)), ("description", des));

    public void VeltriEvt_ADRewardSceneShow(string scene) => Send(W_ADSCENE_SHOW, ("item_id", scene));

    public void VeltriEvt_ADRewardRequest(string clickDesc) => Send(w_ADREWARD_CLICK, ("item_id", clickDesc));

    /// <summary>Also hands the user's id to the services that tell users apart by it.</summary>
    public void VeltriEvt_UserLogin(string userId, string type, int resultType, string des)
    {
        // With enableAF on, the id is not handed to the platform's attribution here. Both
        // hand-overs come before the login event goes out.
        if (!SDKConfig.S.dataAnalysisConfig.embedsdkConfig.enableAF)
            PlatformServices.Current.Attribution.SetCustomerUserId(userId);

        EmbedSDKMgr.S.SetUserAppId(userId);
        // The user's id is not among the parameters; only the calls above carry it.
        Send(W_LOG_IN, ("type", type), ("description", des), ("result", TextOf(resultType)));
    }

    /// <summary>Its parameters go as the label; services may keep a label, so this one is not the reused map.</summary>
    public void VeltriEvt_UserLogout(string userId) => CustomEvent(W_LOGOUT, new LabelMap { ["item_id"] = userId });

    /// <summary>
    /// The amount goes as text here, while the coin events send theirs as a number.
    /// </summary>
    public void VeltriEvt_WithdrawSuccess(string withdrawId, double value) =>
        Send(W_WITHDRAW, ("item_id", withdrawId), ("value", TextOf(value)));

    public void VeltriEvt_WithdrawFail(string withdrawId, string type, string desc) =>
        Send(W_WITHDRAW_FAIL, ("item_id", withdrawId), ("type", type), ("description", desc));

    public void VeltriEvt_FinishGameMatch() => CustomEvent(W_GAME_MATCH);

    public void VeltriEvt_OpenShare() => CustomEvent(W_SHARE_OPEN);

    public void VeltriEvt_StartShare() => CustomEvent(W_SHARE_START);

    public void VeltriEvt_FirstGetCoin() => CustomEvent(W_FIRST_GET_COINS);

    /// <summary>Sends one of the key behaviours 1 to 11, but for number 3, which the back end keeps for itself.</summary>
    public void CustomEvent_KeyBehavior(int keyIndex, object? label = null)
    {
        // Tested before the range, because 3 lies within 1 to 11 and would otherwise be sent. So 4
        // sends w_key_behavior4, while 0 and 12 only log an error.
        if (keyIndex == ReservedKeyBehavior)
            Log.e("关键事件3不允许上报，已被后台占用");
        else if (keyIndex is < 1 or > LastKeyBehavior)
            Log.e("index错误，找不到对应的关键事件");
        else
            CustomEvent("w_key_behavior" + keyIndex, label);
    }

    private void Send(string eventId, params ReadOnlySpan<(string Key, object Value)> parameters)
    {
        // Without this, keys of the former event would leak into the next: a guide event after an
        // end of play would still carry result and time.
        m_EvtParamDict.Clear();
        // A key given twice keeps its last value.
        foreach (var (key, value) in parameters)
            m_EvtParamDict[key] = value;

        CustomEventDic(eventId, m_EvtParamDict);
    }

    /// <summary>Parameters as a label. Most services take a label's text, which for a plain map is only the name of its type.</summary>
    private sealed class LabelMap : Dictionary<string, object>
    {
        /// <summary>
        /// A logout of user 42 reads item_id=42; further pairs would follow after a space.
        /// </summary>
        public override string ToString() => string.Join(' ', this.Select(pair => $"{pair.Key}={TextOf(pair.Value)}"));
    }
}
