using Quenzar.Platform.Storage;

namespace Quenzar.Platform.Tests.Storage;

/// <summary>
/// Frames of play as the game writes them: points on every frame, and every fortieth frame a level won, with its
/// stars, the total of the stars and the next level's unlock in the same frame. Each frame is one batch.
/// </summary>
internal sealed class ProfilePlay
{
    int _frame;
    int _score;
    readonly int[] _stars = new int[101];

    /// <summary>Runs the next frames; <paramref name="beforeFrame"/> sees each frame's number first.</summary>
    public void Run(PrefsStore store, int frames, Action<int>? beforeFrame = null)
    {
        for (var i = 0; i < frames; i++, _frame++)
        {
            beforeFrame?.Invoke(_frame);
            store.BeginBatch();
            _score += 35;
            store.SetInt("puntuacionJugador_", _score);
            store.SetString("ultimoMarcador_", $"{_score:D8} en el cuadro {_frame}");
            if (_frame % 40 == 39)
            {
                var level = _frame / 40 % 100 + 1;
                _stars[level] = Math.Max(_stars[level], _frame % 3 + 1);
                store.SetInt($"Snivel{level}_", _stars[level]);
                store.SetInt("totalEstrellas_", _stars.Sum());
                store.SetInt($"estadoNivel_{level + 1}_", 1);
                store.SetFloat("valorFocus_", level / 100f);
            }
            store.CommitBatch();
        }
    }
}
