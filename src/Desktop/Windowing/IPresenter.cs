using SDL;

namespace Skarvo.Desktop.Windowing;

/// <summary>A window together with one way of getting the game's picture into it.</summary>
internal unsafe interface IPresenter : IDisposable
{
    SDL_Window* Window { get; }

    /// <summary>For the log.</summary>
    string Name { get; }

    void Present(int width, int height, float interpolation);
}
