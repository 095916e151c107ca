namespace Brivo;

/// <summary>A downloaded image, named "NetImage:" and its address. Its asset is a texture.</summary>
public sealed class NetImageRes : AbstractNetRes
{
    public const string PREFIX_KEY = "NetImage:";

    public static NetImageRes Allocate(string name) => Allocate<NetImageRes>(name, PREFIX_KEY);

    public override void Recycle2Cache() => ObjectPool<NetImageRes>.S.Recycle(this);

    protected override void Accept(WebCall download)
    {
        if (ImageFile.Decode(download.Bytes) is { } texture)
            Succeed(texture);
        else
            Fail(ErrorFormat, m_Url, NotAnImage);
    }
}
