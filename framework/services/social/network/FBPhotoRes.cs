using System.Globalization;
using Stage.Platform;

namespace Brivo;

/// <summary>A profile picture, named "FBPhoto:" and a photo address. It is downloaded once and then read from a file.</summary>
public sealed class FBPhotoRes() : AbstractUrlRes("FBPhoto_")
{
    public const string PREFIX_KEY = "FBPhoto:";

    public static FBPhotoRes Allocate(string name) => Allocate<FBPhotoRes>(name, PREFIX_KEY);

    public static string CreatePhotoURL(string? userID, int width, int height) =>
        string.Create(CultureInfo.InvariantCulture, $"{userID}?{width}&{height}");

    /// <summary>The graph path of a photo address; null when its size is not two numbers.</summary>
    public static string? URL2FBGetParam(string address) => address.Split('?', 2) switch
    {
        [var id] => $"/{id}/picture",
        [var id, var size] when size.Split('&') is [var x, var y, ..]
            && uint.TryParse(x, out var width) && uint.TryParse(y, out var height) => $"/{id}/picture?width={width}&height={height}",
        _ => null,
    };

    public override void LoadAsync()
    {
        if (!CheckLoadAble() || m_Name.Length == 0)
            return;

        resState = eResState.kLoading;
        if (File.Exists(localResPath))
            ResMgr.S.PostRoutineTask(this);
        else if (URL2FBGetParam(m_Url) is { } path)
            PlatformServices.Current.SocialNetwork.Get(path, OnPictureReply);
        else
            OnResLoadFaild();
    }

    public override void Recycle2Cache() => ObjectPool<FBPhotoRes>.S.Recycle(this);

    protected override IEnumerable<Wait> LoadRoutine()
    {
        using var read = WebCall.Get(WebCall.FilePrefix + localResPath);
        while (!read.IsDone)
            yield return Wait.Frame;

        if (read.Error.Length > 0)
        {
            FailRead(read.Error);
        }
        else if (read.WasAborted)
        {
            Fail("FBPhoto WWW Not Done! Url:{0}", m_Url);
        }
        else if (!needDownload)
        {
            OnResLoadFaild();
        }
        else if (ImageFile.Decode(read.Bytes) is { } photo)
        {
            // A picture from the file is kept compressed; a downloaded one is shown as it came.
            photo.IsCompressed = true;
            Succeed(photo);
        }
        else
        {
            FailRead(NotAnImage);
        }
    }

    private static void TryFile(Action operation)
    {
        try
        {
            operation();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.e(exception.Message);
        }
    }

    private void OnPictureReply(SocialReply reply)
    {
        if (reply is not { HasFailed: false, Texture: { } photo })
        {
            OnResLoadFaild();
            return;
        }

        WriteCacheFile(photo);
        Succeed(photo);
    }

    /// <summary>A picture that cannot be cached is still shown, and downloaded again by the next run.</summary>
    private void WriteCacheFile(Texture photo)
    {
        try
        {
            File.Delete(localResPath);
            AtomicFile.Write(localResPath, photo.EncodeJpeg());
        }
        catch (Exception exception)
        {
            Log.e(exception.Message);
            DeleteCacheFile();
        }
    }

    private void FailRead(string error)
    {
        // A file that cannot be read would fail every later load of its picture; without it, the next load downloads it again.
        DeleteCacheFile();
        Fail("WWW Error:{0}", error);
    }

    private void DeleteCacheFile() => TryFile(() => File.Delete(localResPath));
}
