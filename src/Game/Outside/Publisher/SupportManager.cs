using System.Runtime.InteropServices;
using Game;
using Nolu.Clock;
using Skarvo.Platform.Devices;
using Skarvo.Platform.Localization;
using Skarvo.Platform.Storage;

namespace Zundra.GrellSDK;

/// <summary>Prepares a request for support. Nothing is sent: the player gets a file to pass on.</summary>
public sealed class SupportManager
{
    public const string FileName = "support-request.txt";

    /// <summary>Writes the file and tells the player where it is, or that it could not be written.</summary>
    public void ContactUs(params string[] optionalInfos)
    {
        var path = DataFolder.PathOf(FileName);
        string[] lines =
        [
            $"{Application.Name} {Application.Version}",
            $"{RuntimeInformation.OSDescription}, {RuntimeInformation.ProcessArchitecture}",
            $"{Device.MemoryMegabytes} MB of memory",
            $"Window {Display.Width} x {Display.Height}, language {Localizer.Current.Code}, {CurrentTime.Utc:u}",
            .. optionalInfos,
            "",
            Terms.SupportFilePrompt.Text,
            "",
        ];
        try
        {
            AtomicFile.WriteText(path, string.Join(Environment.NewLine, lines));
            ServiceDialog.Tell(Terms.SupportTitle, Terms.SupportWritten, detail: path);
        }
        catch (IOException failure)
        {
            ServiceDialog.Tell(Terms.SupportTitle, Terms.SupportFailed, detail: failure.Message);
        }
    }
}
