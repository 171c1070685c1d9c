namespace Perchoir.gameplay;

/// <summary>Changes the clip of one source by fading out, then in. A new fade takes over from the one under way.</summary>
internal sealed class Fondu(Component owner, AudioSource source, float secondsEachWay)
{
    private Routine? running;
    private float restingVolume;

    public bool EnCours => running is { IsDone: false };

    /// <summary>The clip that the last fade was going to, or null for silence.</summary>
    public string? Cible { get; private set; }

    /// <param name="adresse">The next clip, or null to end in silence.</param>
    public void Vers(string? adresse)
    {
        if (!EnCours)
            restingVolume = source.Volume > 0 ? source.Volume : 1;
        Cible = adresse;
        running?.Stop();
        running = owner.StartRoutine(Fade(adresse));
    }

    /// <summary>Drops the fade, so that it cannot start its clip later.</summary>
    public void Annuler()
    {
        if (!EnCours)
            return;
        running!.Stop();
        source.Volume = restingVolume;
    }

    private IEnumerator<Wait> Fade(string? adresse)
    {
        if (source.Clip is not null)
            yield return Wait.For(Slide(to: 0));

        if (adresse is null)
        {
            source.Stop();
            (source.Volume, source.Clip) = (restingVolume, null);
            yield break;
        }

        var request = Resources.LoadAsync<AudioClip>(adresse);
        yield return Wait.For(request);
        source.Clip = request.Resource;
        source.Play();
        yield return Wait.For(Slide(to: restingVolume));
    }

    private IEnumerator<Wait> Slide(float to)
    {
        while (source.Volume != to)
        {
            var step = Clock.Delta * restingVolume / secondsEachWay;
            source.Volume =
                source.Volume < to ? Math.Min(source.Volume + step, to) : Math.Max(source.Volume - step, to);
            yield return Wait.Frame;
        }
    }
}
