namespace Perchoir.Engine;

/// <summary>The services of the running stage. Every project imports these statically.</summary>
public static class Ambient
{
    public static FrameClock Clock => Stage.Current.Clock;

    public static Random Dice => Stage.Current.Dice;

    public static DisplaySize Display => Stage.Current.Display;

    public static InputState Input => Stage.Current.Input;

    public static ResourceLibrary Resources => Stage.Current.Resources;

    public static SceneDirector Scenes => Stage.Current.Scenes;

    public static AudioOutput Speakers => Stage.Current.Speakers;

    public static WidgetSystem Widgets => Stage.Current.Widgets;
}
