using Engine.Audio;

namespace Engine.Desktop;

/// <summary>
/// Cuts a clip into the chunks a stream's two-part buffer asks for, one part being heard while the other
/// is filled, wrapping round when the stream loops. A stream that does not loop gives one silent chunk
/// after its last: the request after the last chunk with sound only means that chunk has begun to play,
/// the request after the silence means it has been heard out.
/// </summary>
internal sealed class StreamFeed
{
    private readonly AudioClip _clip;
    private readonly bool _loop;
    private int _position;
    private bool _isDrained;
    private bool _isSilenceQueued;

    public StreamFeed(AudioClip clip, bool loop)
    {
        _clip = clip;
        _loop = loop;
    }

    public bool HasEnded { get; private set; }

    /// <summary>Fills the whole chunk with what comes next; false, leaving it as it was, once the stream has been heard out.</summary>
    public bool Fill(Span<float> chunk)
    {
        if (HasEnded || _isSilenceQueued)
        {
            HasEnded = true;
            return false;
        }

        var samples = _clip.Samples.Span;
        if (_isDrained || samples.IsEmpty)
        {
            chunk.Clear();
            _isDrained = true;
            _isSilenceQueued = true;
            return true;
        }

        var filled = 0;
        while (filled < chunk.Length && !_isDrained)
        {
            var take = Math.Min(chunk.Length - filled, samples.Length - _position);
            samples.Slice(_position, take).CopyTo(chunk[filled..]);
            filled += take;
            _position += take;
            if (_position < samples.Length)
                continue;
            if (_loop)
                _position = 0;
            else
                _isDrained = true;
        }

        chunk[filled..].Clear();
        return true;
    }
}
