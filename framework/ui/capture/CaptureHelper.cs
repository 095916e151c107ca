using System.Globalization;

namespace Brivo;

/// <summary>Routines that take pictures at the end of the frame, and keep them as JPG files in the capture folder.</summary>
public static class CaptureHelper
{
    public static string persistentDataPath4Capture =>
        field ??= Directory.CreateDirectory(Path.Combine(FilePath.persistentDataPath, "Capture")).FullName + "/";

    /// <summary>Differs from frame to frame.</summary>
    public static string GetTextureSavePath(Camera camera) => GetTextureSavePath($"{camera.Node.Name}{Time.Frame}");

    /// <summary>One prefix always gives the same file.</summary>
    public static string GetTextureSavePath(string prefixName) =>
        string.Create(CultureInfo.InvariantCulture, $"{persistentDataPath4Capture}{StableHash.Of(prefixName + App.Identifier)}.jpg");

    /// <summary>What one camera sees, at the screen's size. The listener gets the picture, and its path if it was saved.</summary>
    public static IEnumerator<Wait> Capture(Camera? camera, bool autoSave, Action<Texture, string?>? listener)
    {
        if (listener is null || !camera.IsAlive())
            yield break;

        yield return Wait.EndOfFrame;
        try
        {
            var picture = Render(camera);
            var path = autoSave ? GetTextureSavePath(camera) : null;
            if (path is not null)
            {
                AtomicFile.Write(path, picture.EncodeJpeg());
                Log.i("Success Save Capture to:" + path);
            }

            listener(picture, path);
        }
        catch (Exception exception)
        {
            Log.e(exception);
        }
    }

    /// <summary>Saves a region of the screen, in pixels from the lower left. The callback gets the success and the path.</summary>
    public static IEnumerator<Wait> CaptureScreenTexture(
        string prefixName, int x, int y, int width, int height, Action<bool, string?>? callback, bool sendEvent)
    {
        yield return Wait.EndOfFrame;
        string? path = null;
        var isSaved = false;
        try
        {
            var picture = Screen.Capture().Crop(x, y, width, height);
            if (sendEvent)
                EventSystem.S.Send(EngineEventID.OnShareCaptureEnd);

            path = GetTextureSavePath(prefixName);
            AtomicFile.Write(path, picture.EncodeJpeg());
            isSaved = true;
        }
        catch (Exception exception)
        {
            Log.e(exception);
        }

        callback?.Invoke(isSaved, path);
    }

    /// <summary>Saves the region of the screen between two nodes of the UI.</summary>
    public static IEnumerator<Wait> CaptureAsUITransform(
        string prefixName, Node leftBottom, Node topRight, Action<bool, string?>? callback, bool sendEvent)
    {
        var camera = UIMgr.S.uiRoot.uiCamera;
        var corner = camera.WorldToScreen(leftBottom.Position);
        var size = camera.WorldToScreen(topRight.Position) - corner;
        if (sendEvent)
            EventSystem.S.Send(EngineEventID.OnShareCaptureBegin);

        using var region = CaptureScreenTexture(prefixName, (int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y, callback, sendEvent);
        while (region.MoveNext())
            yield return region.Current;
    }

    private static Texture Render(Camera camera)
    {
        var before = camera.Target;
        var target = new RenderTexture(Screen.Width, Screen.Height);
        try
        {
            camera.Target = target;
            camera.Render();
            return target.Read();
        }
        finally
        {
            camera.Target = before;
            target.Destroy();
        }
    }
}
