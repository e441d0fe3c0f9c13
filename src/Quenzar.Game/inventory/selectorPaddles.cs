using System.Collections;
using Quenzar.Game.profile;
using Quenzar.Platform.Core;
using Quenzar.Platform.Sequences;

namespace Quenzar.Game.inventory;

// The scenes know this script by its lower-case name.
#pragma warning disable CS8981
/// <summary>
/// The paddle chooser: six looks, any of them free to choose. The choice is stored at once and worn by the
/// paddle of the next level; the chooser closes half a second later, so the player sees the mark move.
/// </summary>
public sealed class selectorPaddles : SceneScript
#pragma warning restore CS8981
{
    public const float CloseSeconds = 0.5f;

    /// <summary>The chosen look, 0 to 5.</summary>
    public int paddleSelect;
    public SceneObject? PanelElegirPaddle;
    /// <summary>The frame that marks the chosen look, over the look's place in <see cref="opciones"/>.</summary>
    public SceneObject? marco;
    /// <summary>The six looks' places in the chooser, by number.</summary>
    public SceneObject[] opciones = [];

    protected override void Awake() => paddleSelect = Engine.Store.GetInt(StoreKeys.PaddleSelect, 0);

    protected override void Start() => Mark();

    public void Paddle_0() => Choose(0);
    public void Paddle_1() => Choose(1);
    public void Paddle_2() => Choose(2);
    public void Paddle_3() => Choose(3);
    public void Paddle_4() => Choose(4);
    public void Paddle_5() => Choose(5);

    void Choose(int skin)
    {
        paddleSelect = skin;
        Engine.Store.SetInt(StoreKeys.PaddleSelect, skin);
        Mark();
        StartSequence(ClosePanel());
    }

    void Mark()
    {
        if (marco.Alive() is not { } mark || (uint)paddleSelect >= opciones.Length || opciones[paddleSelect].Alive() is not { } place) return;
        mark.Position = place.Position;
    }

    IEnumerator ClosePanel()
    {
        yield return new WaitForSeconds(CloseSeconds);
        PanelElegirPaddle.Alive()?.SetActive(false);
    }
}
