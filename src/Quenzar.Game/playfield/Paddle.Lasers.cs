using System.Collections;
using System.Numerics;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;

namespace Quenzar.Game.playfield;

public sealed partial class Paddle
{
    const float LaserCooldown = 0.5f;
    const float LaserDuration = 10f;
    /// <summary>Shots leave a little above the muzzle, clear of the paddle.</summary>
    const float ShotLift = 0.2f;
    static readonly Vector2 ShotForce = new(0f, 450f);

    /// <summary>Shot templates (each carrying a <see cref="Projectile"/>) for green and red lasers.</summary>
    public SceneObject? bulletPrefab;
    public SceneObject? bulletPrefabRojo;

    /// <summary>
    /// Green lasers for 10 s. While they fire a red-laser capsule is refused; a second green one puts the laser
    /// skin back on but does not renew the 10 s.
    /// </summary>
    public void StartShooting()
    {
        noPuedeCapsulaRoja = true;
        PrepareLasers(PaddleSkinNames.GreenLaser, red: false);
    }

    /// <summary>Red lasers for 10 s; a green-laser capsule is refused while they fire.</summary>
    public void StartShooting_rojo()
    {
        noPuedeCapsulaVerde = true;
        PrepareLasers(PaddleSkinNames.RedLaser, red: true);
    }

    void PrepareLasers(int look, bool red)
    {
        SetSkin(look);
        // Firing lasers ends a slow or fast bounce; the magnet keeps holding.
        noCapsula = true;
        capsula_lenta = false;
        capsula_rapida = false;
        if (PaddleIsShooting) return;
        PaddleIsShooting = true;
        StartSequence(FireLasers(red));
    }

    /// <summary>The first volley leaves at once, then one every 0.5 s until 10 s have passed.</summary>
    IEnumerator FireLasers(bool red)
    {
        var cooldownLeft = 0f;
        var timeLeft = LaserDuration;
        while (true)
        {
            var dt = Time.DeltaTime;
            cooldownLeft -= dt;
            timeLeft -= dt;
            if (cooldownLeft <= 0f)
            {
                if (red) Shoot_rojo();
                else Shoot();
                cooldownLeft = LaserCooldown;
            }
            yield return null;
            if (timeLeft < 0f) break;
        }
        PaddleIsShooting = false;
        if (red)
        {
            leftMuzzle_rojo.Alive()?.SetActive(false);
            rightMuzzle_rojo.Alive()?.SetActive(false);
            noPuedeCapsulaVerde = false;
        }
        else
        {
            leftMuzzle.Alive()?.SetActive(false);
            rightMuzzle.Alive()?.SetActive(false);
            noPuedeCapsulaRoja = false;
        }
        SetSkin(PaddleSkinNames.Normal);
    }

    /// <summary>One green volley: both flashes play again and a shot leaves each end.</summary>
    public void Shoot()
    {
        Flash(leftMuzzle);
        Flash(rightMuzzle);
        soundFXManager.Instance?.SonidoLaser();
        SpawnBullet(leftMuzzle);
        SpawnBullet(rightMuzzle);
    }

    public void Shoot_rojo()
    {
        Flash(leftMuzzle_rojo);
        Flash(rightMuzzle_rojo);
        soundFXManager.Instance?.SonidoLaser();
        SpawnBullet_Rojo(leftMuzzle_rojo);
        SpawnBullet_Rojo(rightMuzzle_rojo);
    }

    public void SpawnBullet(SceneObject? muzzle) => Fire(bulletPrefab, muzzle);

    public void SpawnBullet_Rojo(SceneObject? muzzle) => Fire(bulletPrefabRojo, muzzle);

    void Fire(SceneObject? template, SceneObject? muzzle)
    {
        if (template.Alive() is not { } shotTemplate || muzzle.Alive() is not { } from) return;
        var at = from.Position;
        var shot = SpawnPool.Spawn(Engine, shotTemplate, new Vector3(at.X, at.Y + ShotLift, at.Z));
        if (shot.GetComponent<PhysicsBody>() is { } body)
        {
            // A shot fired again from the pool starts from rest, like a new one.
            body.Velocity = Vector2.Zero;
            body.AddForce(ShotForce);
        }
    }

    // Turning the flash off and on again restarts it.
    static void Flash(SceneObject? muzzle)
    {
        if (muzzle.Alive() is not { } flash) return;
        flash.SetActive(false);
        flash.SetActive(true);
    }
}
