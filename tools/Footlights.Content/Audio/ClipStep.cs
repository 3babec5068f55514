/*
 * Copies each Ogg clip to the output and reports any whose loudest sample is outside the allowed
 * range. Run records all the clip names first, then handles the files in parallel, where Copy has
 * MeasurePeak decode the clip.
 */
using Footlights.Content.Pipeline;
using NVorbis;

namespace Footlights.Content.Audio;

/// <summary>Copies the audio clips, and checks that none is too faint or close to clipping.</summary>
public sealed class ClipStep : IContentStep
{
    /// <summary>
    /// In decibels below full scale: a peak of 0.5 is -6.02 and just too faint, and one of 0.9 is
    /// -0.92 and too loud.
    /// </summary>
    private const double QuietestPeak = -6;
    private const double LoudestPeak = -1;

    public void Run(ContentBuild build)
    {
        string[] files = [.. build.Files("audio/clips", "*.ogg")];
        // Done before the parallel work, so a clip that fails its check still counts as existing.
        build.Clips.UnionWith(files.Select(file => $"Audio/{Path.GetFileNameWithoutExtension(file)}"));
        Parallel.ForEach(files, file => build.Attempt(() => Copy(build, file)));
    }

    private static void Copy(ContentBuild build, string file)
    {
        var bytes = File.ReadAllBytes(file);
        var peak = build.Output.Make($"Audio/{Path.GetFileName(file)}", bytes, () => (bytes, MeasurePeak(file)));
        // Silence has a peak of 0, which gives minus infinity and is reported as too faint.
        var decibels = 20 * Math.Log10(peak);
        if (decibels is < QuietestPeak or > LoudestPeak)
        {
            build.Report(file, 1, $"the peak is {decibels:0.0} dBFS, outside {QuietestPeak} to {LoudestPeak}");
        }
    }

    private static float MeasurePeak(string file)
    {
        try
        {
            using var reader = new VorbisReader(file);
            var samples = new float[reader.SampleRate * reader.Channels];
            var peak = 0f;
            while (reader.ReadSamples(samples, 0, samples.Length) is > 0 and var count)
            {
                // A read may fill only part of the buffer, and what lies past count is left from
                // an earlier read.
                peak = Math.Max(peak, samples.Take(count).Max(Math.Abs));
            }

            return peak;
        }
        catch (Exception exception) when (exception is ArgumentException or InvalidDataException)
        {
            throw new ContentException(file, 1, "this is not an Ogg Vorbis clip");
        }
    }
}
