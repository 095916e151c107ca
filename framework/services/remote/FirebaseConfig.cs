namespace Brivo;

/// <summary>The settings of <see cref="FirebaseMgr"/>.</summary>
public sealed class FirebaseConfig
{
    /// <summary>Describes the A/B experiment in the user-segment event.</summary>
    public string description = "Ecpm_bonus_events";

    /// <summary>The remote key of the A/B experiment.</summary>
    public string remoteName = "Ecpm_bonus";

    /// <summary>The default of the interstitial gate, as <see cref="AdsMgr.InitRemoteInterCd"/> reads it.</summary>
    public string remoteInter = "-1|22|-1|-1";
}

/// <summary>Names an analytics adapter that does not exist: this service's events go through <see cref="FirebaseMgr"/> alone.</summary>
public sealed class FirebaseDataConfig : SDKAdapterConfig
{
    public override string adapterClassName => "Brivo.FirebaseDataAdapter";
}
