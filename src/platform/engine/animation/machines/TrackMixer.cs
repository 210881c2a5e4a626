/*
 * Apply builds its values layer by layer: it sums the weighted tracks of a layer's runs into
 * channels, LayOver folds those sums into the running values, and the objects are written only
 * after the last layer. Channels are made on first use and kept between calls. Their key leaves
 * out the root, so a mixer must stay with one root.
 */
namespace Quorvane.Engine;

/// <summary>Blends the tracks of the clips that are playing and writes them to their objects.</summary>
internal sealed class TrackMixer
{
    private sealed class Channel(TrackBinding binding)
    {
        public readonly TrackBinding Binding = binding;
        /// <summary>
        /// Back at rest after every Apply, so the first layer blends over the rest value.
        /// </summary>
        public Vector3 Value = binding.Rest;
        public Vector3 LayerSum;
        public float LayerWeight;
        public bool IsDriven;
        public bool WasDriven;
    }

    private readonly Dictionary<(string Target, TrackProperty Property), Channel> channels = [];

    public void Apply(SceneObject root, LayerPlayer[] layers)
    {
        // Order counts: a later layer covers the earlier ones.
        foreach (var layer in layers)
        {
            foreach (var run in layer.Playing)
            foreach (var (clip, share) in run.Clips)
            foreach (var track in clip.Tracks)
            {
                var channel = ChannelOf(root, track);
                channel.LayerSum += track.Evaluate(run.TimeIn(clip)) * share * run.Weight;
                channel.LayerWeight += share * run.Weight;
                channel.IsDriven = true;
            }
            if (channels.Count > 0)
                LayOver(layer.Weight);
        }

        foreach (var channel in channels.Values)
        {
            // What no clip drives is put back once and then left to the game.
            if (channel.IsDriven || channel.WasDriven)
                channel.Binding.Write(channel.Value);
            (channel.WasDriven, channel.IsDriven, channel.Value) = (channel.IsDriven, false, channel.Binding.Rest);
        }
    }

    private void LayOver(float weight)
    {
        foreach (var channel in channels.Values)
        {
            // Weights short of 1 let the value below show through: 10 under a clip's 12 at weight
            // 0.5, in a layer of weight 1, gives 10 + (6 - 5) = 11. A channel the layer left alone
            // adds 0.
            channel.Value += (channel.LayerSum - channel.Value * channel.LayerWeight) * weight;
            (channel.LayerSum, channel.LayerWeight) = (Vector3.Zero, 0);
        }
    }

    private Channel ChannelOf(SceneObject root, Track track)
    {
        if (channels.TryGetValue((track.Target, track.Property), out var channel))
            return channel;
        var target = track.Target == Clip.Itself ? root : root.FindChild(track.Target);
        if (target is null)
            root.World.Log.Error($"{root.Path} has no child \"{track.Target}\" to animate.");
        // A missing child gets a binding that writes nothing, and caching it keeps the error to
        // once per target and property.
        var binding = target is null ? new TrackBinding(default, _ => { }) : track.Property.Bind(target);
        return channels[(track.Target, track.Property)] = new Channel(binding);
    }
}
