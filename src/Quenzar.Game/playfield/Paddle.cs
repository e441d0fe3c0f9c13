using System.Collections;
using System.Numerics;
using Quenzar.Game.paths;
using Quenzar.Game.presentation;
using Quenzar.Platform.Audio;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;
using Quenzar.Platform.Rendering;
using Quenzar.Platform.Sequences;

namespace Quenzar.Game.playfield;

/// <summary>
/// The player's paddle: it follows the finger within fixed screen limits, decides how a ball leaves it, holds
/// balls while the magnet acts, grows and shrinks, wears the chosen skin, fires the impulse and freezes while a
/// boss spell holds it.
/// </summary>
public sealed partial class Paddle : SceneScript
{
    /// <summary>Seconds from the paddle's first frame to the curtain rising.</summary>
    public const float CurtainDelay = 2f;

    static Paddle? _instance;

    public int paddleSelect;
    public bool modoRetro;
    public Vector3 puntoRespawn;
    public Camera? mainCamera;
    public float paddleInitialY;
    public float defaultPaddleWidthInPixels = 200f;
    public float defaultLeftClamp = 232f;
    public float defaultRightClamp = 849f;
    public SpriteRenderer? sr;
    public BoxCollider? boxCol;
    public float extendShrinkDuration = 10f;
    public float paddleWidth = 2f;
    public float paddleHeight = 0.28f;
    public bool noCapsula = true;
    public bool capsula_lenta;
    public bool capsula_rapida;
    public bool capsula_iman;
    /// <summary>Frozen by a boss spell: the paddle ignores the finger.</summary>
    public bool bloqueado;
    /// <summary>A ball has been launched since the last lost life.</summary>
    public bool juegoEmpezado;
    public SceneObject? rompeCapsulas_iman;
    public SceneObject? impulse;
    public bool Boss1;
    public bool Boss2;
    public bool Boss3;
    public bool Boss4;
    public bool Boss5;
    public SceneObject? PaddleBloqueado;
    public SceneObject? PaddleBloqueado2;
    public SceneObject? PaddleBloqueado3;
    public SceneObject? PaddleBloqueado4;
    public AudioSource? miAudio;
    public AudioClip? miGnomo;
    /// <summary>The curtain has not been asked to rise yet; a level that raises it itself clears this first.</summary>
    public bool noBucle = true;
    /// <summary>Cleared while the inventory pauses the game.</summary>
    public bool tiempoEsActivo = true;

    public static Paddle? Instance => _instance.Alive();

    public bool PaddleIsTransforming { get; private set; }

    protected override void Awake()
    {
        if (Instance is not null)
        {
            Destroy(SceneObject);
            return;
        }
        _instance = this;
        paddleSelect = Engine.Store.GetInt(profile.StoreKeys.PaddleSelect, 0);
    }

    protected override void Start()
    {
        miAudio = GetComponent<AudioSource>();
        puntoRespawn = Transform.Position;
        paddleInitialY = puntoRespawn.Y;
        mainCamera = Engine.MainCamera;
        sr = GetComponent<SpriteRenderer>();
        impulse = Find(LevelPaths.ImpulseButton);
        SetSkin(PaddleSkinNames.Normal);
        rompeCapsulas_iman = Find(LevelPaths.MagnetBreaker);
        rompeCapsulas_iman?.SetActive(false);
        if (Boss1) PaddleBloqueado = HideOverlay(LevelPaths.LockOverlay);
        if (Boss2) PaddleBloqueado2 = HideOverlay(LevelPaths.LockOverlay2);
        if (Boss4) PaddleBloqueado3 = HideOverlay(LevelPaths.LockOverlay3);
        if (Boss5) PaddleBloqueado4 = HideOverlay(LevelPaths.LockOverlay4);
        boxCol = GetComponent<BoxCollider>();
    }

    SceneObject? HideOverlay(string path)
    {
        var overlay = Find(path);
        overlay?.SetActive(false);
        return overlay;
    }

    protected override void Update()
    {
        if (noBucle)
        {
            noBucle = false;
            StartSequence(ActivarLaCortina());
        }
        PlaceMuzzles();
    }

    /// <summary>The curtain over the playfield rises once the paddle has stood for a moment.</summary>
    IEnumerator ActivarLaCortina()
    {
        yield return new WaitForSeconds(CurtainDelay);
        controladorCortina.Instance?.SubirCortina();
    }

    /// <summary>
    /// Moves the paddle under the pointer. The screen limits hold a paddle of width 2 inside the walls and move
    /// in by the paddle's growth in pixels, so a wider paddle stays inside them too.
    /// </summary>
    public void PaddleMovement()
    {
        if (bloqueado || sr.Alive() is not { } sprite || mainCamera.Alive() is not { } camera) return;
        var width = sprite.Size.X;
        var shift = (defaultPaddleWidthInPixels - defaultPaddleWidthInPixels * 0.5f * width) * 0.5f;
        var x = MathF.Min(MathF.Max(Input.PointerPosition.X, defaultLeftClamp - shift), defaultRightClamp + shift);
        var world = camera.ScreenToWorld(new Vector3(x, 0f, MathF.Abs(camera.Transform.Position.Z)));
        Transform.Position = new Vector3(world.X, paddleInitialY, 0f);
    }

    /// <summary>Puts the paddle back where it stood when the level began.</summary>
    public void Respawn() => Transform.Position = puntoRespawn;
}
