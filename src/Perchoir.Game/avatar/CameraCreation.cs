namespace Perchoir.gameplay;

/// <summary>Glides the camera from one viewpoint of the creation stage to the next, turning only its heading.</summary>
internal sealed class CameraCreation(Node camera)
{
    private const float nombreEtapeMouvement = 50;

    private Vector3 positionDepart;
    private Vector3 positionFin;
    private Vector3 positionRegarder;
    private float nombreEtapeCompleter = nombreEtapeMouvement + 1;

    public void deplacerCamera(Vector3 position, Vector3 regarder)
    {
        (positionDepart, positionFin, positionRegarder) = (camera.Position, position, regarder);
        nombreEtapeCompleter = 1;
    }

    /// <returns>True in the step that ends a glide.</returns>
    public bool Avancer()
    {
        if (nombreEtapeCompleter > nombreEtapeMouvement)
            return false;
        var progress = nombreEtapeCompleter++ / nombreEtapeMouvement;
        camera.Position = Vector3.Lerp(positionDepart, positionFin, progress);
        var turned = Quaternion.Lerp(camera.Rotation, Maths.Facing(positionRegarder - camera.Position), progress);
        camera.Angles = camera.Angles with { Y = turned.Angles().Y };
        return progress == 1;
    }
}
