using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaRect = Microsoft.Xna.Framework.Rectangle;

namespace Quenzar.Desktop.Rendering;

/// <summary>
/// Finds out whether the window's back buffer still holds the last picture presented when the next frame
/// starts. Software GL presents by copying the back buffer out and keeps it; a GPU's swap chain hands over
/// another buffer, with an older picture or none. Only a kept buffer may be drawn in part. Until it has proved
/// itself, each presented picture carries a mark in its top-left pixel, a shade of black no eye tells apart
/// (blue 1 to 250, a new one each time), and the next frame reads that pixel back: three marks found in a row
/// and the buffer counts as kept. A change of the buffer's size starts the test again.
/// </summary>
sealed class KeptBackBuffer
{
    const int Proofs = 3;

    readonly SceneRenderer _renderer;
    readonly GraphicsDevice _device;
    readonly FrameQuads _markFrame = new();
    readonly XnaRect[] _markPixel = [new XnaRect(0, 0, 1, 1)];
    readonly XnaColor[] _read = new XnaColor[1];
    int _width = -1, _height = -1;
    int _found;
    byte _mark;
    bool _marked;

    public KeptBackBuffer(SceneRenderer renderer, GraphicsDevice device)
    {
        _renderer = renderer;
        _device = device;
    }

    /// <summary>Whether the back buffer starts each frame with the picture presented last.</summary>
    public bool Kept => _found >= Proofs;

    /// <summary>
    /// Reads back the mark the last presented picture left, before anything is drawn over it. True when this
    /// proved the buffer kept: that picture still carries its mark, so this frame must be drawn whole.
    /// </summary>
    public bool Check(int width, int height)
    {
        if (width != _width || height != _height)
        {
            (_width, _height) = (width, height);
            _found = 0;
            _marked = false;
            return false;
        }
        if (!_marked) return false;
        _marked = false;
        _device.GetBackBufferData(_markPixel[0], _read, 0, 1);
        _found = _read[0] == MarkColour ? _found + 1 : 0;
        return Kept;
    }

    /// <summary>Leaves a new mark on the picture about to be presented, while the buffer has not yet proved kept.</summary>
    public void Mark()
    {
        if (Kept || _width <= 0 || _height <= 0) return;
        _mark = (byte)(_mark % 250 + 1);
        _markFrame.Begin(_width, _height, MarkColour);
        _renderer.Draw(_markFrame, null, _markPixel);
        _marked = true;
    }

    XnaColor MarkColour => new((byte)0, (byte)0, _mark, (byte)255);
}
