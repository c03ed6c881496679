using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Skarvo.Desktop.Windowing;

/// <summary>
/// Learns what draws GL on this machine in a process of its own. A GL library, once loaded, stays mapped for as long as
/// the process lives, and one that emulates GL on the processor brings its whole compiler along: tens of megabytes
/// that a game drawing on the CPU would never use.
/// </summary>
internal static unsafe class GlProbe
{
    /// <summary>The argument that makes the game's program answer as the probe and quit.</summary>
    public const string Argument = "--probe-gl";

    // A probe that has not answered by then is stuck in a driver; the game then asks in its own process.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    private static readonly Lock Gate = new();
    private static Process? probe;
    private static bool isStarted;
    private static string? answer;

    /// <summary>Starts the probe, once, so that it runs while the game gets ready.</summary>
    public static void Start()
    {
        lock (Gate)
        {
            if (!isStarted)
                probe = TryLaunch();
            isStarted = true;
        }
    }

    /// <summary>
    /// The name that GL gives for what draws, or null where the probe could not tell: there is no GL, the program
    /// could not be started, or it failed.
    /// </summary>
    public static string? Renderer()
    {
        Start();
        lock (Gate)
        {
            if (probe is { } running)
            {
                answer = AnswerOf(running);
                running.Dispose();
                probe = null;
            }

            return answer;
        }
    }

    /// <summary>The probe's side: writes the renderer's name on the output, or nothing where there is no GL.</summary>
    public static int Answer()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            return 1;

        var window = SDL_CreateWindow(
            "", 1, 1, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        var context = window is null ? null : SDL_GL_CreateContext(window);
        var renderer = context is null ? null : CurrentRenderer();
        if (renderer is not null)
            Console.WriteLine(renderer);

        if (context is not null)
            SDL_GL_DestroyContext(context);
        if (window is not null)
            SDL_DestroyWindow(window);
        SDL_Quit();
        return renderer is null ? 1 : 0;
    }

    /// <summary>What draws for the current context, or null where GL does not say.</summary>
    public static string? CurrentRenderer()
    {
        const uint rendererName = 0x1F01;
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return getString is null ? null : Marshal.PtrToStringUTF8((nint)getString(rendererName));
    }

    private static Process? TryLaunch()
    {
        // The game's own program, beside its assemblies also where another program hosts the game.
        var program = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Skarvo.exe" : "Skarvo");
        if (!File.Exists(program))
            return null;

        // What a driver complains of goes nowhere: the game asks again in its own process if it must.
        var start = new ProcessStartInfo(program, [Argument])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        try
        {
            var launched = Process.Start(start);
            launched?.BeginErrorReadLine();
            return launched;
        }
        catch (Exception failure) when (failure is System.ComponentModel.Win32Exception or IOException)
        {
            return null;
        }
    }

    private static string? AnswerOf(Process running)
    {
        if (!running.WaitForExit(Patience))
        {
            running.Kill();
            return null;
        }

        // One line, which the pipe holds whole until it is read.
        var output = running.StandardOutput.ReadToEnd().Trim();
        return running.ExitCode == 0 && output.Length > 0 ? output : null;
    }
}
