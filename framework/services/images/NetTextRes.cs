namespace Brivo;

/// <summary>A downloaded text, named "NetText:" and its address. The text is its raw asset.</summary>
public sealed class NetTextRes : AbstractNetRes
{
    public const string PREFIX_KEY = "NetText:";

    private string? m_RawAsset;

    public override object? rawAsset => m_RawAsset;

    public static NetTextRes Allocate(string name) => Allocate<NetTextRes>(name, PREFIX_KEY);

    public override void Recycle2Cache() => ObjectPool<NetTextRes>.S.Recycle(this);

    protected override void Accept(WebCall download)
    {
        m_RawAsset = download.Text;
        resState = eResState.kReady;
    }

    protected override void OnReleaseRes() => m_RawAsset = null;
}
