namespace Larkspur.Game;

/// <summary>Plays every emitter and animation below its node, hidden ones too.</summary>
public sealed class ParticleAndAnimation : Component
{
    public void PlayOnce() => Play(loop: false);

    public void PlayLoop() => Play(loop: true);

    private void Play(bool loop)
    {
        foreach (var emitter in Node.GetAll<Particles>())
        {
            emitter.Loops = loop;
            emitter.Play();
        }
        foreach (var animator in Node.GetAll<Animator>())
            animator.Play(loop: loop);
    }
}
