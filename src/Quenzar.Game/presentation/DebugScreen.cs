using System.Numerics;
using Quenzar.Platform.Core;
using Quenzar.Platform.Logging;
using Quenzar.Platform.Rendering;
using Quenzar.Platform.UI;

namespace Quenzar.Game.presentation;

/// <summary>
/// A development overlay that keeps the last error of the log on screen, over every scene: its object lives
/// for the whole run. It listens to the log only while enabled and draws while <see cref="mostrarDebug"/>.
/// </summary>
public sealed class DebugScreen : SceneScript
{
    /// <summary>The overlay's object, made by the run that asks for the debugging aids.</summary>
    const string Prefix = "DEBUG: ";
    const float Margin = 20f;
    const float FontSize = 40f;
    // Drawn over every other canvas.
    const int OverlaySortOrder = 10000;
    static readonly Color Yellow = new(1f, 0.92156863f, 0.015686275f, 1f);

    /// <summary>The last error written to the log.</summary>
    public const string NoErrorYet = "Esperando errores...";
    public static string myLog = NoErrorYet;

    public bool mostrarDebug = true;
    /// <summary>The overlay's text, in its style: size, colour and wrapping.</summary>
    public TextLabel? estilo;

    string? _shown;

    protected override void Awake()
    {
        Engine.Scenes.KeepAcrossLoads(SceneObject);
        var canvas = Engine.CreateObject("DebugScreenCanvas", SceneObject);
        canvas.Add(new Canvas { RenderMode = CanvasRenderMode.ScreenSpace, SortOrder = OverlaySortOrder });
        var text = Engine.CreateObject("DebugText", canvas);
        // The screen less a margin all round: centred, so the same from the top or the bottom edge.
        text.Add(new UiRect { Size = new Vector2(Canvas.ReferenceWidth - 2 * Margin, Canvas.ReferenceHeight - 2 * Margin) });
        estilo = text.Add(new TextLabel
        {
            FontSize = FontSize,
            Color = Yellow,
            Wrap = true,
            RichText = false,
            RaycastTarget = false,
            HorizontalAlignment = HorizontalTextAlignment.Left,
            VerticalAlignment = VerticalTextAlignment.Top,
        });
    }

    protected override void OnEnable() => Engine.Log.Written += OnLogWritten;

    protected override void OnDisable()
    {
        Engine.Log.Written -= OnLogWritten;
        estilo.Alive()?.Enabled = false;
    }

    protected override void Update()
    {
        if (estilo.Alive() is not { } label) return;
        label.Enabled = mostrarDebug;
        if (!mostrarDebug || ReferenceEquals(_shown, myLog)) return;
        _shown = myLog;
        label.Text = Prefix + myLog;
    }

    void OnLogWritten(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error) myLog = entry.Message;
    }
}
