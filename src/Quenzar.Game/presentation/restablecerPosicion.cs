/*
 * Gathers up to six buttons at a target's position in one call, passing over whichever buttons are
 * unset or no longer alive.
 */
using Quenzar.Platform.Core;

namespace Quenzar.Game.presentation;

/// <summary>Lets a button gather six buttons back at one target's position.</summary>
public sealed class restablecerPosicion : SceneScript
{
    public SceneObject? boton1;
    public SceneObject? boton2;
    public SceneObject? boton3;
    public SceneObject? boton4;
    public SceneObject? boton5;
    public SceneObject? boton6;
    public SceneObject? target_1_B;

    public void RestablecerPosicionBtns()
    {
        if (target_1_B.Alive() is not { } target) return;
        // Read once before the first move, so all the buttons get the same point even if the
        // target is itself one of them.
        var position = target.Position;
        Move(boton1, position);
        Move(boton2, position);
        Move(boton3, position);
        Move(boton4, position);
        Move(boton5, position);
        Move(boton6, position);
    }

    static void Move(SceneObject? boton, System.Numerics.Vector3 position)
    {
        if (boton.Alive() is { } b) b.Position = position;
    }
}
