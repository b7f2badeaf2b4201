using System.Runtime.CompilerServices;

namespace Cryptwick.Shell.Synth;

/// <summary>
/// Reads a curve of time (seconds) at a control rate, once every <see cref="Block"/> samples,
/// and interpolates in between: envelopes and pitch contours stay smooth while the curve's
/// (often costly) function runs a sixteenth as often. A mutable struct, kept in a local so its
/// state stays in registers; never copy one that is in use.
/// </summary>
internal struct ControlCurve
{
    public const int Block = 16;

    private readonly Func<double, double> _curve;
    private double _value, _step;
    private int _left, _index;

    public ControlCurve(Func<double, double> curve)
    {
        _curve = curve;
        _value = curve(0);
        _step = 0;
        _left = 0;
        _index = 0;
    }

    /// <summary>The curve's value at the next sample.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public double Next()
    {
        if (_left == 0)
        {
            double target = _curve((double)(_index + Block) / SoundBank.SampleRate);
            _step = (target - _value) / Block;
            _left = Block;
        }
        double value = _value;
        _value += _step;
        _left--;
        _index++;
        return value;
    }
}
