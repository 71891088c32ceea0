/*
 * The share sheet is given a file path, so a picture is first written as a JPEG under the data
 * folder. ShareTexture and ShareScreenShot start a routine that does this over several frames and
 * ends in Share, which does nothing in the editor. Every picture goes to the same file name and
 * replaces the one before.
 */
namespace com.tarnik.kelvanes;

/// <summary>Hands a text and a picture to the system's share sheet.</summary>
public sealed class KelvanesNativeShare : SingletonMono<KelvanesNativeShare>
{
    /// <summary>Without a picture, shares the screen.</summary>
    public void ShareTexture(string? title, string desc, string url, Image? texture) =>
        StartRoutine(SaveAndShare(title, desc, url, texture));

    public void ShareScreenShot(string? title, string desc, string url) => ShareTexture(title, desc, url, null);

    public void Share(string? title, string desc, string url, string imagePath)
    {
        if (!Device.IsEditor)
        {
            KelvanesSystem.Game.OpenShareSheet(title, desc, url, imagePath);
        }
    }

    private static IEnumerator<Wait> SaveAndShare(string? title, string desc, string url, Image? texture)
    {
        string folder = Application.DataFolder + "/datas";
        if (!Directory.Exists(folder))
        {
            Log.Info("create temp screenshot directory");
            Directory.CreateDirectory(folder);
        }

        // A screen capture has to wait until the frame is fully drawn.
        yield return Wait.EndOfFrame;
        string file = folder + "/screencapture.jpg";
        File.WriteAllBytes(file, Application.ImageCodec.EncodeJpeg(texture ?? Screen.Capture()));

        yield return Wait.EndOfFrame;
        yield return Wait.RealSeconds(0.2f);
        Instance.Share(title, desc, url, file);
    }
}
