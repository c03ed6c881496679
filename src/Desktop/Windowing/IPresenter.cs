using SDL;

namespace Skarvo.Desktop.Windowing;

/// <summary>A window together with one way of getting the game's picture into it.</summary>
internal unsafe interface IPresenter : IDisposable
{
    SDL_Window* Window { get; }

    /// <summary>For the log.</summary>
    string Name { get; }

    /// <summary>Draws the picture and shows it, once the save that it may show is on the disk.</summary>
    void Present(int width, int height, float interpolation);
}
