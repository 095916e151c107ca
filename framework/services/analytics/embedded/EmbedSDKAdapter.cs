namespace Brivo;

/// <summary>Starts the publisher's embedded SDK, and passes none of the hub's events to it.</summary>
public sealed class EmbedSDKAdapter : AbstractSDKAdapter, IDataAnalysisAdapter
{
    private List<string>? m_LstEmbedIgnore;

    public string Platform => "embed";

    public override bool DoAdapterInit(SDKConfig config, SDKAdapterConfig? adapterConfig)
    {
        m_LstEmbedIgnore = [DataAnalysisDefine.W_AD_IMP];
        EmbedSDKMgr.S.Init(adapterConfig as EmbedSDKConfig);
        return true;
    }

    public bool IsIgnoreEvt(string eventID) => m_LstEmbedIgnore?.Contains(eventID) ?? false;
}

/// <summary>The settings of <see cref="EmbedSDKAdapter"/>.</summary>
public sealed class EmbedSDKConfig : SDKAdapterConfig
{
    /// <summary>When false, a login hands the user's id to the attribution service directly.</summary>
    public bool enableAF = true;

    public string afAppKey = "";

    public override string adapterClassName => "Brivo.EmbedSDKAdapter";
}
