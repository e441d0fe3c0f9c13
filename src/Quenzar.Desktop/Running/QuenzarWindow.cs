using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;
using Microsoft.Xna.Framework.Input.Touch;
using Quenzar.Desktop.Audio;
using Quenzar.Desktop.Cli;
using Quenzar.Desktop.Rendering;
using Quenzar.Platform.Core;
using Quenzar.Platform.Logging;
using Quenzar.Platform.Services;

namespace Quenzar.Desktop.Running;

/// <summary>
/// The game's window: runs one engine frame per display frame, paced to 60 a second (or the rate asked for)
/// even where the display does not hold vsync, draws the reference screen letterboxed straight into the window
/// at the window's own size, maps mouse, touch and keys into the engine's input, and plays its sound. A frame
/// that would look exactly like the one on screen is not drawn at all, so a still screen costs next to nothing.
/// With <c>visible</c> off the window is never shown, and the same class draws off-screen for headless
/// screenshots and tests.
/// </summary>
public sealed class QuenzarWindow : Microsoft.Xna.Framework.Game, IScreenSource
{
    readonly Func<(Engine Engine, RunSession? Session)?> _start;
    Engine _engine = null!;
    RunSession? _session;
    readonly GraphicsDeviceManager _graphics;
    readonly FramePacer? _pacer;
    FontLibrary? _fonts;
    // The system's fonts are looked up while the window opens; what the lookup had to say goes into the run's log.
    readonly Log _fontLog = new();
    readonly Task<FontLibrary> _fontsFound;
    SceneRenderer? _renderer;
    RenderTarget2D? _reference;
    KeptBackBuffer? _kept;
    // The picture on screen and the one being made, as records; the rects of the second that differ from the first.
    FrameQuads _shown = new();
    FrameQuads _next = new();
    readonly List<Rectangle> _changed = [];
    double _shownAt = double.NegativeInfinity;
    bool _drawnThisFrame;
    /// <summary>However still the screen, it is drawn again this often, so a window uncovered or moved never keeps a stale picture for long.</summary>
    const double RedrawAtLeastEvery = 0.5;
    /// <summary>Frames presented so far: the first is the plain black one, the second the first picture.</summary>
    long _presented;
    bool _heapTrimmed;
    SoundOutput? _sound;
    KeyboardState _keys;
    readonly PadMap _pad = new();
    MouseState _mouse;
    Letterbox _box;
    int _touchId = -1;
    const float WheelNotch = 120f;
    bool _mouseRead;
    // Presses and releases come from the window system's events where they can be watched, else from the state.
    bool _clicksWatched;
    /// <summary>Set when the run itself ends (quit, time up, level over): the close is then not the player's.</summary>
    bool _ending;

    /// <param name="start">Makes the engine and the run once the window's device exists, so whatever it waits for
    /// is made while the window opens; null when the run cannot start, and the window closes.</param>
    public QuenzarWindow(Func<(Engine Engine, RunSession? Session)?> start, int width, int height, bool visible, int framesPerSecond = FramePacer.DefaultRate)
    {
        _start = start;
        _fontsFound = Task.Run(() => new FontLibrary(_fontLog));
        if (visible) _pacer = new FramePacer(SystemFrameClock.Instance, framesPerSecond);
        _graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = width,
            PreferredBackBufferHeight = height,
            SynchronizeWithVerticalRetrace = visible,
            HardwareModeSwitch = false,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        // Switching back from a screenshot's target must not wipe the window's picture: only what changed is drawn
        // over it.
        _graphics.PreparingDeviceSettings += (_, e) =>
            e.GraphicsDeviceInformation.PresentationParameters.RenderTargetUsage = RenderTargetUsage.PreserveContents;
        IsFixedTimeStep = false;
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
        Window.Title = "Quenzar";
    }

    /// <summary>Draws the engine now at the reference size and reads it back.</summary>
    public RgbImage Capture()
    {
        var renderer = _renderer ?? throw new InvalidOperationException("The window has not been set up yet.");
        _reference ??= new RenderTarget2D(GraphicsDevice, ReferenceScreen.Width, ReferenceScreen.Height, false, SurfaceFormat.Color, DepthFormat.None);
        renderer.Draw(_engine, _reference, new Rectangle(0, 0, ReferenceScreen.Width, ReferenceScreen.Height));
        // Whatever the device did to the window's buffer meanwhile, the next picture is drawn whole.
        _shown.Begin(0, 0, Color.Black);
        return ReferenceCapture.Read(_reference);
    }

    /// <summary>Creates the graphics device and everything that draws, without showing the window.</summary>
    public void SetUpWithoutShowing() => RunOneFrame();

    protected override void Initialize()
    {
        base.Initialize();
        Window.TextInput += OnTextInput;
        Deactivated += (_, _) => _engine?.LoseFocus();
        _clicksWatched = MouseClicks.Start();
    }

    protected override void LoadContent()
    {
        if (_start() is not { } run)
        {
            _fontsFound.Result.Dispose();
            _ending = true;
            Exit();
            return;
        }
        (_engine, _session) = run;
        _fonts = _fontsFound.Result;
        foreach (var line in _fontLog.Recent) _engine.Log.Write(line.Level, line.Message);
        _renderer = new SceneRenderer(GraphicsDevice, _fonts);
        _kept = new KeptBackBuffer(_renderer, GraphicsDevice);
        if (_session is null) return;
        _sound = SoundOutput.TryOpen(_engine);
        // Music is made only where it can be heard: a headless run or a machine without sound makes none.
        if (_sound is not null) Game.content.GameContent.MakeMusicInBackground(_engine);
        _engine.Render = RenderToWindow;
        _session.Screen = this;
        _session.FramesDrawn = 0;
    }

    protected override void Update(GameTime gameTime)
    {
        if (_session is null) return;
        if (_presented >= 2 && !_heapTrimmed)
        {
            // Making the art left a heap many times the size of what it made: once the first picture is on the
            // screen, the free part goes back to the system.
            _heapTrimmed = true;
            GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
        // The plain black frame only tells software GL the window's size: the first picture follows it at once.
        if (_presented != 1) _pacer?.WaitForFrame();
        ReadInput();
        _session.BeforeFrame();
        _engine.RunFrame(gameTime.ElapsedGameTime.TotalSeconds);
        _sound?.Update();
        // Nothing new was drawn: the window keeps showing the last picture, and nothing is presented.
        if (!_drawnThisFrame) SuppressDraw();
        if (_session.AfterFrame()) return;
        _session.Finish();
        _ending = true;
        Exit();
    }

    /// <summary>The engine's drawing step: straight into the back buffer, unless the picture would be the one on screen.</summary>
    void RenderToWindow()
    {
        var renderer = _renderer!;
        var pp = GraphicsDevice.PresentationParameters;
        // The window is made at one size and then given the asked-for one, and software GL learns the new size
        // of its surface only once a frame has been presented: the first picture would land shifted, the lower
        // half of the screen in the top half of the window. So the first frame presented is plain black. (The
        // very first frame runs before the window is shown and is never presented.)
        if (_presented == 0)
        {
            GraphicsDevice.SetRenderTarget(null);
            GraphicsDevice.Clear(Color.Black);
            _drawnThisFrame = true;
            return;
        }
        var (width, height) = (pp.BackBufferWidth, pp.BackBufferHeight);
        _box = ReferenceScreen.Fit(width, height);
        var proved = _kept!.Check(width, height);
        if (proved) _engine.Log.Info($"The window keeps its picture between frames at {width} x {height}: only what changes is drawn.");
        renderer.Record(_engine, _next, new Rectangle(_box.X, _box.Y, _box.Width, _box.Height), width, height);
        Damage.Find(_shown, _next, _changed);
        var now = SystemFrameClock.Instance.Now;
        if (_changed.Count == 0 && !proved)
        {
            // Still: nothing is presented, but now and then the picture is shown again, for a window uncovered
            // meanwhile; a kept buffer already holds it.
            if (now - _shownAt < RedrawAtLeastEvery) return;
            if (!_kept.Kept) renderer.Draw(_next, null);
        }
        else if (_kept.Kept && !proved && !(_changed is [var only] && only == new Rectangle(0, 0, width, height)))
            renderer.Draw(_next, null, _changed);
        else renderer.Draw(_next, null);
        _kept.Mark();
        (_shown, _next) = (_next, _shown);
        _shownAt = now;
        _drawnThisFrame = true;
    }

    // The picture is already in the back buffer: drawing it is the engine's step, presenting it is what follows this.
    protected override void Draw(GameTime gameTime)
    {
        if (!_drawnThisFrame) return;
        _drawnThisFrame = false;
        _presented++;
        _session?.FramesDrawn = _presented;
    }

    protected override void OnExiting(object sender, ExitingEventArgs args)
    {
        // The close button asks the game first: in a level it pauses, on the menu it asks before quitting.
        if (_session is not null && !_ending && !_engine.QuitRequested && !_engine.RequestClose())
        {
            args.Cancel = true;
            return;
        }
        _session?.Finish();
        base.OnExiting(sender, args);
    }

    void ReadInput()
    {
        var input = _engine.Input;
        var pp = GraphicsDevice.PresentationParameters;
        _box = ReferenceScreen.Fit(pp.BackBufferWidth, pp.BackBufferHeight);
        if (!IsActive)
        {
            // Clicks that reached another window's turn are not played back later.
            while (MouseClicks.TryTake(out _)) { }
            return;
        }

        var mouse = Mouse.GetState(Window);
        var point = ReferenceScreen.WindowToReference(_box, mouse.X, mouse.Y);
        if (_clicksWatched)
        {
            // Each press and release where it happened, then the pointer where it is now.
            while (MouseClicks.TryTake(out var change))
            {
                var at = ReferenceScreen.WindowToReference(_box, change.X, change.Y);
                input.QueuePointerMove(at);
                if (change.Down) input.QueuePointerDown(at);
                else input.QueuePointerUp(at);
            }
            input.QueuePointerMove(point);
        }
        else
        {
            if (mouse.X != _mouse.X || mouse.Y != _mouse.Y) input.QueuePointerMove(point);
            if (mouse.LeftButton == ButtonState.Pressed && _mouse.LeftButton == ButtonState.Released) input.QueuePointerDown(point);
            if (mouse.LeftButton == ButtonState.Released && _mouse.LeftButton == ButtonState.Pressed) input.QueuePointerUp(point);
        }
        // The wheel counts 120 a notch; the first reading only sets where it starts.
        if (_mouseRead && mouse.ScrollWheelValue != _mouse.ScrollWheelValue)
            input.QueueScroll((mouse.ScrollWheelValue - _mouse.ScrollWheelValue) / WheelNotch);
        _mouse = mouse;
        _mouseRead = true;

        ReadTouch(input);

        var keys = Keyboard.GetState();
        foreach (var (xna, key) in KeyMap.Keys)
        {
            var down = keys.IsKeyDown(xna);
            if (down == _keys.IsKeyDown(xna)) continue;
            if (down) input.QueueKeyDown(key);
            else input.QueueKeyUp(key);
            if (down && xna == Keys.F11) ToggleFullScreen();
        }
        _keys = keys;
        _pad.Apply(GamePad.GetState(Microsoft.Xna.Framework.PlayerIndex.One), input);
    }

    // The first finger down is the pointer until it lifts, as on the phone the game was made for.
    void ReadTouch(Platform.Input.InputState input)
    {
        var touches = TouchPanel.GetState();
        for (var i = 0; i < touches.Count; i++)
        {
            var touch = touches[i];
            if (_touchId >= 0 && touch.Id != _touchId) continue;
            var point = ReferenceScreen.WindowToReference(_box, touch.Position.X, touch.Position.Y);
            switch (touch.State)
            {
                case TouchLocationState.Pressed when _touchId < 0:
                    _touchId = touch.Id;
                    input.QueuePointerMove(point);
                    input.QueuePointerDown(point);
                    break;
                case TouchLocationState.Moved when touch.Id == _touchId:
                    input.QueuePointerMove(point);
                    break;
                case TouchLocationState.Released or TouchLocationState.Invalid when touch.Id == _touchId:
                    _touchId = -1;
                    input.QueuePointerUp(point);
                    break;
            }
        }
    }

    void ToggleFullScreen()
    {
        _graphics.IsFullScreen = !_graphics.IsFullScreen;
        _graphics.ApplyChanges();
    }

    void OnTextInput(object? sender, TextInputEventArgs e)
    {
        if (!char.IsControl(e.Character)) _engine.Input.QueueText(e.Character);
    }

    protected override void UnloadContent()
    {
        _sound?.Dispose();
        _renderer?.Dispose();
        _reference?.Dispose();
        _fonts?.Dispose();
        // A run that never started has no engine to let go of.
        if (_engine is not null) _engine.Render = null;
        base.UnloadContent();
    }
}
