using Quenzar.Game.playfield;
using Quenzar.Platform.Core;
using Quenzar.Platform.UI;

namespace Quenzar.Game.presentation;

// The scenes know this script by its lower-case name.
#pragma warning disable CS8981
/// <summary>
/// A background picture that scrolls inside its image. A play background scrolls only from the launch of the
/// ball until the level is won or the ball is back on the paddle, and then shows its whole picture again; a
/// story background (<see cref="fondoDeHistoria"/>) always scrolls.
/// </summary>
public sealed class scrollFondos : SceneScript
#pragma warning restore CS8981
{
    static scrollFondos? _instance;

    /// <summary>Picture widths (or heights) a second.</summary>
    public float velocidad;
    public bool movHorizontal;
    public bool movVertical;
    /// <summary>Scrolling now (a play background).</summary>
    public bool movimiento;
    public bool fondoDeHistoria;
    public Image? texture;
    public RectF rectInicial;

    public static scrollFondos? Instance => _instance.Alive();

    protected override void Awake()
    {
        if (Instance is not null && Instance != this)
        {
            // A story scene may stack several moving pictures; a second play background is a leftover.
            if (!fondoDeHistoria) Destroy(SceneObject);
            return;
        }
        _instance = this;
    }

    protected override void Start()
    {
        if (texture is null)
        {
            Engine.Log.Warning("Falta asignar la RawImage en: " + Name);
            return;
        }
        if (fondoDeHistoria) return;
        movimiento = false;
        rectInicial = texture.UvRect;
    }

    /// <summary>Sets the picture scrolling, as the launch of the ball does.</summary>
    public void activarMovimiento() => movimiento = true;

    protected override void Update()
    {
        if (texture.Alive() is not { } image) return;
        if (fondoDeHistoria)
        {
            Desplazar(image);
            return;
        }
        if (BricksManager_2.Instance is { EnemigosRestantes: 0 } || GameManager.Instance is { IsGameStarted: false })
        {
            movimiento = false;
            image.UvRect = RectF.Unit;
        }
        if (movimiento) Desplazar(image);
    }

    void Desplazar(Image image)
    {
        var rect = image.UvRect;
        var step = Time.DeltaTime * velocidad;
        var x = movHorizontal ? Avanzar(rect.X, step) : rect.X;
        var y = movVertical ? Avanzar(rect.Y, step) : rect.Y;
        image.UvRect = rect with { X = x, Y = y };
    }

    // Back to the start once a whole picture has gone by, either way, so the offset never grows.
    static float Avanzar(float value, float step)
    {
        var next = value + step;
        return next >= 1f || next <= -1f ? 0f : next;
    }
}
