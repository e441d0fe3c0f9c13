using System.Collections;
using Quenzar.Game.paths;
using Quenzar.Game.playfield;
using Quenzar.Game.presentation;
using Quenzar.Platform.Core;

namespace Quenzar.Game.bosses;

/// <summary>
/// Holds the paddle back while a boss level's opening panel is up: the panel's tune plays, and from the second
/// frame the paddle and its steering bar are put away and the paddle leaves the curtain to this script. Closing
/// the panel (or a level without one, at once) brings them back with the balls, takes the ball holder away and
/// raises the curtain.
/// </summary>
public sealed class secuestrarPaddle : SceneScript
{
    public SceneObject? Paddle;
    public SceneObject? CanvasScrollbar;
    public SceneObject? BallsManager;
    public SceneObject? sostenedorBola;
    /// <summary>The level has no opening panel.</summary>
    public bool objetoSinCartel;

    protected override void Awake()
    {
        Paddle = Find(LevelPaths.Paddle);
        CanvasScrollbar = Find(LevelPaths.SteeringBar);
        BallsManager = Find(LevelPaths.BallsManager);
        sostenedorBola = Find(LevelPaths.BallHolder);
    }

    protected override void Start()
    {
        musicManager.Instance?.CartelInicialStart();
        StartSequence(Secuestrar());
    }

    IEnumerator Secuestrar()
    {
        yield return null;
        // Putting the paddle away ends the curtain raise its first frame set going; cleared, it sets none going again.
        Paddle.Alive()?.GetComponent<playfield.Paddle>()?.noBucle = false;
        Paddle.Alive()?.SetActive(false);
        CanvasScrollbar.Alive()?.SetActive(false);
        if (objetoSinCartel) ActivarElementosJuego();
    }

    /// <summary>Called by the opening panel as it closes.</summary>
    public void ActivarElementosJuego()
    {
        Paddle.Alive()?.SetActive(true);
        CanvasScrollbar.Alive()?.SetActive(true);
        BallsManager.Alive()?.SetActive(true);
        sostenedorBola.Alive()?.SetActive(false);
        controladorCortina.Instance?.SubirCortina();
    }
}
