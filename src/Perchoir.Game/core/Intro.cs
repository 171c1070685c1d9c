namespace Perchoir.gameplay;

/// <summary>Plays the intro for the menu or for the character creation, and ends once, whether it was seen, skipped or missing.</summary>
internal sealed class Intro(string adresse, Template ecran, Template spinner)
{
    private readonly ResourceRequest<VideoClip> clip = Resources.LoadAsync<VideoClip>(adresse);

    /// <summary>Waits for the intro, played as a routine of its own so that a film that breaks ends the wait and not the owner's routine.</summary>
    public Wait JouerPour(Component proprietaire) => Wait.For(proprietaire.StartRoutine(Jouer()));

    private IEnumerator<Wait> Jouer()
    {
        if (!clip.IsDone)
        {
            var busy = spinner.Instantiate();
            yield return Wait.For(clip);
            busy.Destroy();
        }
        if (clip.Resource is not { } video)
        {
            Log.Warning("Vidéo d'introduction introuvable : " + adresse);
            yield break;
        }

        var ended = false;
        var uiVideo = ecran.Instantiate().Require<EcranVideo>();
        uiVideo.eventTerminer += () => ended = true;
        uiVideo.commencerAJouer(video, Camera.Main!);
        yield return Wait.Until(() => ended);
        uiVideo.Node.Destroy();
    }
}
