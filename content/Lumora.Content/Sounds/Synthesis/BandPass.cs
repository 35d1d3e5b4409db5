/*
 * Filters one sample at a time: Tune sets the coefficients and must come before Next, which
 * otherwise returns zero, while _band and _low carry the signal's state across retuning.
 */
namespace Lumora.Content.Sounds;

/// <summary>A state-variable band-pass filter; it stays stable while its centre moves.</summary>
internal struct BandPass
{
    private float _slope;
    private float _scale;
    private float _band;
    private float _low;

    public void Tune(float frequency, float focus)
    {
        // The tangent needs a frequency below half the sample rate.
        _slope = MathF.Tan(MathF.PI * frequency / AudioFeed.SAMPLE_RATE);
        _scale = 1 / (1 + _slope * (_slope + 1 / focus));
    }

    public float Next(float input)
    {
        var band = _scale * (_band + _slope * (input - _low));
        _low += 2 * _slope * band;
        _band = 2 * band - _band;
        return band;
    }
}
