using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Driftwood.Tools;

/// <summary>An X server of our own, whose screen can be read and clicked on.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("driftwood-display-");
    private readonly Process server;

    public VirtualDisplay()
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", "1920x1080x24", "-noreset", "-fbdir", folder.FullName];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    public string Name { get; }

    /// <summary>Runs xdotool and answers what it printed.</summary>
    public string Do(params object[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments.Select(argument => $"{argument}"))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = Name },
        };
        using Process xdotool = Process.Start(start)!;

        // A search complains of windows that close while it looks, as Wine's passing ones do.
        Task<string> complaints = xdotool.StandardError.ReadToEndAsync();
        string answer = xdotool.StandardOutput.ReadToEnd().Trim();
        complaints.Wait();
        return answer;
    }

    /// <summary>The pixels of a window, from the screen dump that the server keeps up to date.</summary>
    public Image Capture(string window)
    {
        Dictionary<string, int> place = Do("getwindowgeometry", "--shell", window).Split('\n')
            .Select(line => line.Split('=')).ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        byte[] dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        (int headerBytes, int rowBytes, int paletteBytes) = (Header(0), Header(12), 12 * Header(19));
        var image = new Image(place["WIDTH"], place["HEIGHT"]);
        for (int y = 0; y < image.Height; y++)
        {
            int start = headerBytes + paletteBytes + ((place["Y"] + y) * rowBytes);
            ReadOnlySpan<uint> row = MemoryMarshal.Cast<byte, uint>(dump.AsSpan(start, rowBytes));
            for (int x = 0; x < image.Width; x++)
            {
                image[x, y] = row[place["X"] + x] | 0xff000000;
            }
        }

        return image;

        int Header(int field) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(4 * field));
    }

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
