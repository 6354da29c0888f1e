namespace Fossaro.Engine;

/// <summary>Turns descriptions of frames into pixels. It knows nothing of scenes or components.</summary>
public interface IGraphics
{
    /// <summary>Draws the frame for the window. The description is reused, so nothing of it may be kept.</summary>
    void Draw(FrameDescription frame);

    /// <summary>Fills a picture from the frame last drawn, starting at a pixel counted from the bottom left.</summary>
    void ReadScreen(int x, int y, Texture into);

    /// <summary>Draws a frame into a picture, at the picture's size, and leaves the window's frame as it is.</summary>
    void DrawInto(FrameDescription frame, Texture into);
}
