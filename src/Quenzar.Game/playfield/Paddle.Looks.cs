using System.Collections;
using System.Numerics;
using Quenzar.Platform.Core;
using Quenzar.Platform.Rendering;
using Quenzar.Platform.Sequences;

namespace Quenzar.Game.playfield;

public sealed partial class Paddle
{
    /// <summary>Green muzzle flashes at the paddle's ends.</summary>
    public SceneObject? leftMuzzle;
    public SceneObject? rightMuzzle;
    /// <summary>Red muzzle flashes at the paddle's ends.</summary>
    public SceneObject? leftMuzzle_rojo;
    public SceneObject? rightMuzzle_rojo;
    /// <summary>Set while red lasers fire: a green-laser capsule is refused.</summary>
    public bool noPuedeCapsulaVerde;
    /// <summary>Set while green lasers fire: a red-laser capsule is refused.</summary>
    public bool noPuedeCapsulaRoja;

    public bool PaddleIsShooting { get; private set; }

    /// <summary>
    /// Ends everything the paddle has running (lasers, width changes and their way back, capsule bounces, the
    /// impulse's return, the lock effect) and puts the normal skin back. The impulse button a cut-short wait would
    /// have brought back comes back at once: it would otherwise stay gone for the rest of the level.
    /// </summary>
    public void StopShooting()
    {
        StopAllSequences();
        impulse.Alive()?.SetActive(true);
        PaddleIsShooting = false;
        leftMuzzle.Alive()?.SetActive(false);
        rightMuzzle.Alive()?.SetActive(false);
        leftMuzzle_rojo.Alive()?.SetActive(false);
        rightMuzzle_rojo.Alive()?.SetActive(false);
        SetSkin(PaddleSkinNames.Normal);
        noPuedeCapsulaVerde = false;
        noPuedeCapsulaRoja = false;
    }

    /// <summary>Puts on the chosen skin's sprite for that look; a sprite that is not there leaves the current one.</summary>
    void SetSkin(int look)
    {
        var name = PaddleSkinNames.Name(paddleSelect, look, modoRetro);
        if (name is not null) SetSprite(name);
    }

    void SetSprite(string name)
    {
        if (sr.Alive() is { } renderer && Engine.Resources.Load<Sprite>(name) is { } sprite) renderer.Sprite = sprite;
    }

    /// <summary>A boss spell holds the paddle: 2.5 s for each lock overlay of this level.</summary>
    public void EfectoMagia() => StartSequence(miEfectoMagia());

    public IEnumerator miEfectoMagia()
    {
        if (Boss1) yield return HoldWith(PaddleBloqueado);
        if (Boss2) yield return HoldWith(PaddleBloqueado2);
        if (Boss4) yield return HoldWith(PaddleBloqueado3);
        if (Boss5) yield return HoldWith(PaddleBloqueado4);
    }

    IEnumerator HoldWith(SceneObject? overlay)
    {
        SetSprite(PaddleSkinNames.LockStages[0]);
        overlay.Alive()?.SetActive(true);
        bloqueado = true;
        soundFXManager.Instance?.PaddleBloqueado();
        yield return new WaitForSeconds(0.5f);
        SetSprite(PaddleSkinNames.LockStages[1]);
        yield return new WaitForSeconds(1f);
        SetSprite(PaddleSkinNames.LockStages[2]);
        yield return new WaitForSeconds(1f);
        overlay.Alive()?.SetActive(false);
        SetSkin(PaddleSkinNames.Normal);
        bloqueado = false;
    }

    /// <summary>Keeps the four muzzle flashes at the paddle's ends as it moves and changes width.</summary>
    void PlaceMuzzles()
    {
        var p = Transform.Position;
        var halfWidth = (sr.Alive()?.Size.X ?? paddleWidth) * 0.5f;
        var left = new Vector3(p.X - halfWidth + 0.1f, p.Y + 0.2f, p.Z);
        var right = new Vector3(p.X + halfWidth - 0.153f, p.Y + 0.2f, p.Z);
        if (leftMuzzle.Alive() is { } l) l.Position = left;
        if (rightMuzzle.Alive() is { } r) r.Position = right;
        if (leftMuzzle_rojo.Alive() is { } lr) lr.Position = left;
        if (rightMuzzle_rojo.Alive() is { } rr) rr.Position = right;
    }
}
