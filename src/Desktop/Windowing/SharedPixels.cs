using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Skarvo.Platform.Diagnostics;
using static SDL.SDL3;

namespace Skarvo.Desktop.Windowing;

/// <summary>
/// Two pictures of the window in memory that the X server shares, shown in turn. The server copies one into the window
/// while the next is drawn into the other, so that a frame waits for the copy, about a millisecond and a half, only if
/// it has not ended two frames on. Once the server reports an error on this connection, or a copy has not ended within
/// <see cref="CopyTimeout"/>, the pictures are given up and the window's own pixels are drawn from then on.
/// </summary>
internal sealed unsafe partial class SharedPixels : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const string Extensions = "libXext.so.6";
    private const int ZPixmap = 2;
    private const int LeastSignificantFirst = 0;
    private const int TrueDepth = 24;
    private const int PrivateKey = 0;
    private const int Create = 0x200;
    private const int OwnerOnly = 0x180;
    private const int Remove = 0;

    // Offsets in the structures of the library, on a 64-bit machine.
    private const int WindowDepthAt = 20, WindowVisualAt = 24, WindowAttributesSize = 136;
    private const int ImageDataAt = 16, ImageByteOrderAt = 24, ImageRowBytesAt = 44, ImageBitsAt = 48;
    private const int ImageRedAt = 56, ImageGreenAt = 64, ImageBlueAt = 72;
    private const int EventSize = 192, CompletedSegmentAt = 48;
    private const short Readable = 1;

    // Far longer than any copy of a window takes, even from a busy server; one that takes longer will not end.
    private static readonly TimeSpan CopyTimeout = TimeSpan.FromMilliseconds(250);

    // The error handler is the library's, for every connection: this one's errors are noted, the others' passed on.
    private static nint own;
    private static delegate* unmanaged[Cdecl]<nint, nint, int> others;
    private static delegate* unmanaged[Cdecl]<nint, nint, int> ours;
    private static bool hasErred;

    private readonly nint display;
    private readonly nuint window;
    private readonly nint visual;
    private readonly nint context;
    private readonly int completion;
    private readonly Buffer[] buffers = [new(), new()];
    private int next;
    private bool isGivenUp;

    private SharedPixels(nint display, nuint window, nint visual)
    {
        this.display = display;
        this.window = window;
        this.visual = visual;
        context = CreateContext(display, window, 0, 0);
        completion = ShmEventBase(display);
        (own, hasErred) = (display, false);
        ours = &OnError;
        others = SetErrorHandler(ours);
    }

    /// <summary>
    /// Null unless the window is on an X server that shares memory with this process and shows 24-bit colour as four
    /// bytes a pixel, blue first.
    /// </summary>
    public static SharedPixels? TryOpen(SDL_Window* window)
    {
        if (!OperatingSystem.IsLinux() || SDL_GetCurrentVideoDriver() != "x11" || IntPtr.Size != 8
            || !NativeLibrary.TryLoad(X11, out _) || !NativeLibrary.TryLoad(Extensions, out _))
        {
            return null;
        }

        var properties = SDL_GetWindowProperties(window);
        var shown = (nint)SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var id = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (shown == 0 || id == 0)
            return null;

        // A connection of its own, as the window's would hand the events that say a copy has ended to SDL.
        var display = OpenDisplay(DisplayString(shown));
        if (display == 0)
            return null;

        var attributes = stackalloc byte[WindowAttributesSize];
        if (!ShmQueryExtension(display) || GetWindowAttributes(display, id, attributes) == 0
            || *(int*)(attributes + WindowDepthAt) != TrueDepth)
        {
            CloseDisplay(display);
            return null;
        }

        var pixels = new SharedPixels(display, id, *(nint*)(attributes + WindowVisualAt));
        if (pixels.TryMake(pixels.buffers[0], 1, 1))
            return pixels;

        pixels.Dispose();
        EngineLog.Info("The X server shares no memory with the game, so the window's own pixels are drawn instead.");
        return null;
    }

    /// <summary>
    /// The pixels to draw the next picture into, four bytes to a pixel and so many bytes to a row, once the server has
    /// copied what they held. Null if no memory could be had for them, or once the pictures are given up.
    /// </summary>
    public (nint Pixels, int RowBytes)? Take(int width, int height)
    {
        var buffer = buffers[next];
        if (hasErred)
            GiveUp("The X server reported an error in drawing the window");
        if (!WaitUntilCopied(buffer))
            return null;

        if ((buffer.Width, buffer.Height) != (width, height))
        {
            Free(buffer);
            if (!TryMake(buffer, width, height))
                return null;
        }

        return (*(nint*)(buffer.Image + ImageDataAt), *(int*)(buffer.Image + ImageRowBytesAt));
    }

    /// <summary>Has the server copy the pixels taken last into the window, and returns without waiting for it.</summary>
    public void Show()
    {
        var buffer = buffers[next];
        ShmPutImage(display, window, context, buffer.Image, 0, 0, 0, 0, (uint)buffer.Width, (uint)buffer.Height, true);
        Flush(display);
        buffer.IsBeingCopied = true;
        next = (next + 1) % buffers.Length;
    }

    public void Dispose()
    {
        foreach (var buffer in buffers)
        {
            WaitUntilCopied(buffer);
            Free(buffer);
        }

        FreeContext(display, context);
        CloseDisplay(display);

        // Put back unless another handler has been set over this one since, which then passes on to what was before.
        var current = SetErrorHandler(others);
        if ((nint)current != (nint)ours)
            SetErrorHandler(current);
        own = 0;
    }

    /// <summary>
    /// Waits, for no longer than <see cref="CopyTimeout"/>, until the server has copied the buffer into the window.
    /// False, with the pictures given up, if it has not by then, or it has reported an error meanwhile.
    /// </summary>
    private bool WaitUntilCopied(Buffer buffer)
    {
        var happened = stackalloc byte[EventSize];
        var deadline = Stopwatch.GetTimestamp() + (long)(CopyTimeout.TotalSeconds * Stopwatch.Frequency);
        while (buffer.IsBeingCopied && !isGivenUp)
        {
            if (hasErred)
                GiveUp("The X server reported an error in drawing the window");
            else if (Pending(display) == 0)
            {
                var left = (deadline - Stopwatch.GetTimestamp()) * 1000 / Stopwatch.Frequency;
                if (left <= 0)
                    GiveUp($"A copy into the window had not ended after {CopyTimeout.TotalMilliseconds:0} ms");
                else
                    AwaitInput((int)left);
            }
            else
            {
                NextEvent(display, happened);
                if (*(int*)happened == completion)
                    Completed(*(nuint*)(happened + CompletedSegmentAt));
            }
        }

        return !isGivenUp;
    }

    private void Completed(nuint segment)
    {
        foreach (var copied in buffers)
            copied.IsBeingCopied &= copied.Segment != segment;
    }

    /// <summary>Returns once the server has sent something, or after so many milliseconds.</summary>
    private void AwaitInput(int milliseconds)
    {
        var wanted = new PollFd { Descriptor = ConnectionNumber(display), Events = Readable };
        Poll(&wanted, 1, milliseconds);
    }

    /// <summary>From now on the window's own pixels are drawn; no copy that is still due is waited for.</summary>
    private void GiveUp(string why)
    {
        if (isGivenUp)
            return;

        isGivenUp = true;
        foreach (var buffer in buffers)
            buffer.IsBeingCopied = false;
        EngineLog.Warning($"{why}, so the window's own pixels are drawn from now on.");
    }

    private bool TryMake(Buffer buffer, int width, int height)
    {
        buffer.Info = (ShmSegmentInfo*)NativeMemory.AllocZeroed((nuint)sizeof(ShmSegmentInfo));
        var image = ShmCreateImage(display, visual, TrueDepth, ZPixmap, 0, buffer.Info, (uint)width, (uint)height);
        buffer.Image = image;
        if (image == 0 || *(int*)(image + ImageBitsAt) != 32 || *(int*)(image + ImageByteOrderAt) != LeastSignificantFirst
            || (*(nuint*)(image + ImageRedAt), *(nuint*)(image + ImageGreenAt), *(nuint*)(image + ImageBlueAt))
                != (0xff0000, 0xff00, 0xff))
        {
            Free(buffer);
            return false;
        }

        var size = (nuint)(*(int*)(image + ImageRowBytesAt) * height);
        buffer.Info->Id = SharedGet(PrivateKey, size, Create | OwnerOnly);
        buffer.Info->Address = buffer.Info->Id < 0 ? -1 : SharedAttach(buffer.Info->Id, 0, 0);
        if (buffer.Info->Address == -1)
        {
            if (buffer.Info->Id >= 0)
                SharedControl(buffer.Info->Id, Remove, 0);
            Free(buffer);
            return false;
        }

        *(nint*)(image + ImageDataAt) = buffer.Info->Address;

        // A server that cannot reach the memory, as on another machine, says so in an error.
        var isAttached = ShmAttach(display, buffer.Info);
        Sync(display, false);

        // Marked for removal now, it is freed once both have let go, even when the game is killed.
        SharedControl(buffer.Info->Id, Remove, 0);
        buffer.IsAttached = isAttached && !hasErred;
        if (!buffer.IsAttached)
        {
            Free(buffer);
            return false;
        }

        (buffer.Width, buffer.Height, buffer.Segment) = (width, height, buffer.Info->Segment);
        return true;
    }

    private void Free(Buffer buffer)
    {
        if (buffer.IsAttached)
        {
            ShmDetach(display, buffer.Info);
            Sync(display, false);
        }

        if (buffer.Info is not null && buffer.Info->Address is not (0 or -1))
            SharedDetach(buffer.Info->Address);
        if (buffer.Image != 0)
        {
            // The memory was not the library's to free.
            *(nint*)(buffer.Image + ImageDataAt) = 0;
            FreeData(buffer.Image);
        }

        NativeMemory.Free(buffer.Info);
        buffer.Info = null;
        (buffer.Image, buffer.IsAttached, buffer.Width, buffer.Height) = (0, false, 0, 0);
    }

    /// <summary>
    /// Notes an error on this connection, which the library's default handler would end the game for, and passes those
    /// of other connections on to the handler that was set before.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(nint display, nint error)
    {
        if (display != own || own == 0)
            return others is null ? 0 : others(display, error);

        hasErred = true;
        return 0;
    }

    [LibraryImport(X11, EntryPoint = "XOpenDisplay")]
    private static partial nint OpenDisplay(nint name);

    [LibraryImport(X11, EntryPoint = "XDisplayString")]
    private static partial nint DisplayString(nint display);

    [LibraryImport(X11, EntryPoint = "XCloseDisplay")]
    private static partial int CloseDisplay(nint display);

    [LibraryImport(X11, EntryPoint = "XGetWindowAttributes")]
    private static partial int GetWindowAttributes(nint display, nuint window, byte* attributes);

    [LibraryImport(X11, EntryPoint = "XCreateGC")]
    private static partial nint CreateContext(nint display, nuint drawable, nuint mask, nint values);

    [LibraryImport(X11, EntryPoint = "XFreeGC")]
    private static partial int FreeContext(nint display, nint context);

    [LibraryImport(X11, EntryPoint = "XNextEvent")]
    private static partial int NextEvent(nint display, byte* happened);

    [LibraryImport(X11, EntryPoint = "XPending")]
    private static partial int Pending(nint display);

    [LibraryImport(X11, EntryPoint = "XConnectionNumber")]
    private static partial int ConnectionNumber(nint display);

    [LibraryImport(X11, EntryPoint = "XFlush")]
    private static partial int Flush(nint display);

    [LibraryImport(X11, EntryPoint = "XSync")]
    private static partial int Sync(nint display, [MarshalAs(UnmanagedType.Bool)] bool discard);

    [LibraryImport(X11, EntryPoint = "XFree")]
    private static partial int FreeData(nint data);

    [LibraryImport(X11, EntryPoint = "XSetErrorHandler")]
    private static partial delegate* unmanaged[Cdecl]<nint, nint, int> SetErrorHandler(
        delegate* unmanaged[Cdecl]<nint, nint, int> handler);

    [LibraryImport(Extensions, EntryPoint = "XShmQueryExtension")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool ShmQueryExtension(nint display);

    [LibraryImport(Extensions, EntryPoint = "XShmGetEventBase")]
    private static partial int ShmEventBase(nint display);

    [LibraryImport(Extensions, EntryPoint = "XShmCreateImage")]
    private static partial nint ShmCreateImage(
        nint display, nint visual, uint depth, int format, nint data, ShmSegmentInfo* info, uint width, uint height);

    [LibraryImport(Extensions, EntryPoint = "XShmAttach")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool ShmAttach(nint display, ShmSegmentInfo* info);

    [LibraryImport(Extensions, EntryPoint = "XShmDetach")]
    private static partial int ShmDetach(nint display, ShmSegmentInfo* info);

    [LibraryImport(Extensions, EntryPoint = "XShmPutImage")]
    private static partial int ShmPutImage(
        nint display,
        nuint drawable,
        nint context,
        nint image,
        int sourceX,
        int sourceY,
        int x,
        int y,
        uint width,
        uint height,
        [MarshalAs(UnmanagedType.Bool)] bool reports);

    [LibraryImport("libc", EntryPoint = "poll")]
    private static partial int Poll(PollFd* descriptors, nuint count, int milliseconds);

    [LibraryImport("libc", EntryPoint = "shmget")]
    private static partial int SharedGet(int key, nuint size, int flags);

    [LibraryImport("libc", EntryPoint = "shmat")]
    private static partial nint SharedAttach(int id, nint address, int flags);

    [LibraryImport("libc", EntryPoint = "shmdt")]
    private static partial int SharedDetach(nint address);

    [LibraryImport("libc", EntryPoint = "shmctl")]
    private static partial int SharedControl(int id, int command, nint buffer);

    /// <summary>The library's record of a shared segment; the image it is made for points at it while it lives.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct ShmSegmentInfo
    {
        public nuint Segment;
        public int Id;
        public nint Address;
        public int IsReadOnly;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct PollFd
    {
        public int Descriptor;
        public short Events;
        public short Returned;
    }

    private sealed class Buffer
    {
        public ShmSegmentInfo* Info;
        public nint Image;
        public nuint Segment;
        public int Width;
        public int Height;
        public bool IsAttached;
        public bool IsBeingCopied;
    }
}
