namespace Perchoir.GameDesign;

/// <summary>The resource paths of the sounds. A clip's name is the last part of its path.</summary>
public sealed class ClipAudio
{
    public string musiqueTerrain = "";
    public string musiqueCabane = "";
    public string codeDebloquer = "";
    public string missionReussie = "";
    public string nouveauTerrain = "";
    public string activiterTerminer = "";
    public string echange = "";
    public string bouton = "";
    public string boutonErreur = "";
    public string construction = "";
    public string cusine = "";
    public string adulteAlerte = "";
    public string ambianceVilage = "";
    public string ambiancePort = "";
    public string[] ambianceForet = [];
    public string[] ambianceRiviere = [];
    public string[] interpellationHomme = [];
    public string[] interpellationFemme = [];
}
