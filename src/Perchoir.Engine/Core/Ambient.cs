/*
 * Apart from AppVersion, these properties read Stage.Current anew at each access, so they follow
 * whichever stage is current, and code that stores a result across a change of stage keeps the
 * earlier stage's service.
 */
namespace Perchoir.Engine;

/// <summary>The services of the running stage. Every project imports these statically.</summary>
public static class Ambient
{
    public static string AppVersion => typeof(Stage).Assembly.GetName().Version!.ToString(3);

    public static FrameClock Clock => Stage.Current.Clock;

    public static CredentialStore Credentials => Stage.Current.Credentials;

    public static Random Dice => Stage.Current.Dice;

    public static DisplaySize Display => Stage.Current.Display;

    public static DataFolder Files => Stage.Current.Files;

    public static HttpPoster Http => Stage.Current.Http;

    public static InputState Input => Stage.Current.Input;

    public static NavigationWorld Navigation => Stage.Current.Navigation;

    public static PhysicsWorld Physics => Stage.Current.Physics;

    public static PreferenceStore Preferences => Stage.Current.Preferences;

    public static ResourceLibrary Resources => Stage.Current.Resources;

    public static SceneDirector Scenes => Stage.Current.Scenes;

    public static AudioOutput Speakers => Stage.Current.Speakers;

    public static Localisation Texts => Stage.Current.Texts;

    public static WidgetSystem Widgets => Stage.Current.Widgets;
}
