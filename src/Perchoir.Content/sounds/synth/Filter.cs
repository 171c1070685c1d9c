/*
 * Filters a signal sample by sample, carrying two state values from one call to the next. Low does
 * the work and Band reads what it leaves behind, so a signal needs its own instance.
 */
namespace Perchoir.Content;

/// <summary>A two-pole filter that stays stable while its pitch moves. Feed it each sample once, through either output.</summary>
internal sealed class Filter
{
    private readonly float damping;
    private float slope;
    private float scale;
    private float bandState;
    private float lowState;
    private float band;

    public Filter(float hertz, float q = 0.7f)
    {
        damping = 1 / q;
        Tune(hertz);
    }

    /// <summary>
    /// Changes only the coefficients and keeps the state, so it can be called mid-signal.
    /// </summary>
    public Filter Tune(float hertz)
    {
        slope = MathF.Tan(MathF.PI * hertz / Wave.Rate);
        scale = 1 / (1 + slope * (slope + damping));
        return this;
    }

    public float Low(float input)
    {
        band = scale * (bandState + slope * (input - lowState));
        var low = lowState + slope * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return low;
    }

    public float Band(float input)
    {
        Low(input);
        // Multiplying by the damping holds the gain at the tuned pitch to 1, whatever q is.
        return band * damping;
    }
}
