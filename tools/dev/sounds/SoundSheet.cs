/*
 * Finds sounds by reflection, renders them to samples and paints them as a grid of spectrograms in
 * one PNG. Write drives it: FindClips and ClipsIn gather named sounds from static fields, Peak and
 * MeanLevel measure the samples, and DrawCell paints a cell pixel by pixel with the help of
 * Strength. The exit code is 1 if a clip is silent, and the sheet is written even then.
 */
using System.CommandLine;
using System.Numerics;
using System.Reflection;
using SkiaSharp;
using Tramello.Engine;

namespace Tramello.Dev;

/// <summary>Renders the clips kept in static fields and draws each one's spectrogram, with its length and levels.</summary>
internal static class SoundSheet
{
    private const int Columns = 5;
    private const int CellWidth = 300;
    private const int CellHeight = 110;
    private const int CaptionHeight = 24;
    private const int Gap = 8;
    private const int WindowSamples = 1024;
    /// <summary>
    /// The pitches in hertz at the bottom and the top of a cell; the rows between them are spaced
    /// by ratio, not by difference.
    /// </summary>
    private const float LowestPitch = 60;
    private const float HighestPitch = 14000;
    /// <summary>
    /// How far below full scale, in decibels, a pitch turns black.
    /// </summary>
    private const float RangeDecibels = 70;

    public static Command Command()
    {
        var filter = new Argument<string>("NAME") { Description = "Part of the full name of the classes that hold the clips." };
        var output = new Option<string>("--out") { HelpName = "FILE", Description = "The PNG file to write.", Required = true };
        var command = new Command("sounds", "Draws a sheet of spectrograms, and fails on a silent clip.") { filter, output };
        command.SetAction(parsed => Write(parsed.GetRequiredValue(filter), parsed.GetRequiredValue(output)));
        return command;
    }

    private static int Write(string filter, string path)
    {
        // Rendering runs in parallel, and AsOrdered keeps the clips in the order found, so that a
        // clip's place on the sheet doesn't depend on which thread ends first.
        var clips = FindClips(filter).AsParallel().AsOrdered().Select(clip => (clip.Name, Samples: clip.Sound.Render())).ToList();
        if (clips.Count == 0)
        {
            // Thrown before the output is created, so a mistyped name leaves an earlier picture as
            // it was.
            throw new StartupException($"No class with '{filter}' in its full name holds a Sound.");
        }

        // Rounds up, so a part-filled row gets its space: 7 clips give (7 + 4) / 5 = 2 rows.
        var rows = (clips.Count + Columns - 1) / Columns;
        using var sheet = new SKBitmap(Columns * (CellWidth + Gap), rows * (CellHeight + CaptionHeight));
        sheet.Erase(SKColors.DarkSlateGray);
        foreach (var (index, (name, samples)) in clips.Index())
        {
            // Clip 7 falls in column 2 of row 1, at x = 2 * 308 = 616 and y = 134.
            var cell = new SKPointI(index % Columns * (CellWidth + Gap), index / Columns * (CellHeight + CaptionHeight));
            var caption = $"{name} {(float)samples.Length / Sound.SampleRate:0.00} s";
            Console.WriteLine($"{caption}, peak {Peak(samples):0.00}, mean level {MeanLevel(samples):0.000}");
            DrawCell(sheet, cell, caption, samples);
        }

        using var file = File.Create(path);
        sheet.Encode(file, SKEncodedImageFormat.Png, 100);
        return clips.Any(clip => Peak(clip.Samples) == 0) ? 1 : 0;
    }

    /// <summary>
    /// Goes by the files in the program's folder, so assemblies that nothing has loaded yet are
    /// searched too. Open generic types are left out because their static fields have no value to
    /// read. The name of an auto-property's backing field, such as &lt;Click&gt;k__BackingField, is
    /// cut down to Click. A sound reachable from several fields keeps the first name found.
    /// </summary>
    private static IEnumerable<(string Name, Sound Sound)> FindClips(string filter) =>
        (from file in Directory.GetFiles(AppContext.BaseDirectory, "Tramello.*.dll")
         from type in Assembly.Load(AssemblyName.GetAssemblyName(file)).GetTypes()
         where type.FullName!.Contains(filter, StringComparison.OrdinalIgnoreCase) && !type.ContainsGenericParameters
         from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
         from clip in ClipsIn($"{type.Name}.{field.Name.Split('>')[0].TrimStart('<')}", field.GetValue(null), lookInside: true)
         select clip).DistinctBy(clip => clip.Sound);

    /// <summary>
    /// The clips in a value: a clip, a list or table of them, or, one level down, the clips that an object such as a theme
    /// offers as properties.
    /// </summary>
    private static IEnumerable<(string Name, Sound Sound)> ClipsIn(string name, object? value, bool lookInside) => value switch
    {
        Sound sound => [(name, sound)],
        IEnumerable<Sound> sounds =>
            sounds.OfType<Sound>().Select((sound, index) => (index > 0 ? $"{name}{index}" : name, sound)),
        System.Collections.IDictionary table => ClipsIn(name, table.Values.OfType<Sound>(), lookInside: false),
        not null when lookInside => value.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(property => property.GetIndexParameters().Length == 0 && HoldsClips(property.PropertyType))
            .SelectMany(property => ClipsIn($"{name}.{property.Name}", property.GetValue(value), lookInside: false)),
        _ => [],
    };

    /// <summary>
    /// Judges by the declared type, so that ClipsIn calls only getters that can yield clips. A
    /// property declared as a dictionary of sounds doesn't pass.
    /// </summary>
    private static bool HoldsClips(Type type) =>
        typeof(Sound).IsAssignableFrom(type) || typeof(IEnumerable<Sound>).IsAssignableFrom(type);

    /// <summary>
    /// Widens to double before Abs, which would throw on the short -32768. That sample gives a hair
    /// over 1. The array must not be empty, or Max throws.
    /// </summary>
    private static double Peak(short[] samples) => samples.Max(sample => Math.Abs((double)sample)) / short.MaxValue;

    /// <summary>
    /// The root of the mean square: a full-scale sine gives about 0.71, a full-scale square wave 1.
    /// </summary>
    private static double MeanLevel(short[] samples) =>
        Math.Sqrt(samples.Average(sample => (double)sample * sample)) / short.MaxValue;

    private static void DrawCell(SKBitmap sheet, SKPointI cell, string caption, short[] samples)
    {
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(SKTypeface.FromFamilyName("Noto Sans"), 13);
        using var paint = new SKPaint { Color = SKColors.White };
        canvas.DrawText(caption, cell.X, cell.Y + CaptionHeight - 6, SKTextAlign.Left, font, paint);
        for (var x = 0; x < CellWidth; x++)
        {
            // The product is taken as a long, since a clip of over seven million samples would
            // overflow an int near the right edge. As x stays below CellWidth, the start stays
            // inside the clip.
            var start = (int)((long)samples.Length * x / CellWidth);
            var window = samples.AsSpan(start, Math.Min(WindowSamples, samples.Length - start));
            for (var y = 0; y < CellHeight; y++)
            {
                // Equal steps down the cell divide the pitch by equal factors: 14000 Hz at the
                // top, about 917 Hz halfway, and just above 60 Hz in the last row.
                var pitch = HighestPitch * MathF.Pow(LowestPitch / HighestPitch, (float)y / CellHeight);
                // Full strength gives 1, a tenth of it is -20 dB and gives 1 - 20 / 70 = 0.71, and
                // -70 dB or less gives 0. A strength of zero has a logarithm of minus infinity,
                // which the clamp also turns into 0.
                var heat = Math.Clamp(1 + (20 * MathF.Log10(Strength(window, pitch)) / RangeDecibels), 0, 1);
                // Runs from black through purple to yellow: blue peaks at half heat and is gone at
                // full heat.
                paint.ColorF = new SKColorF(heat * 1.5f, heat * heat * 1.3f, heat * (1 - heat) * 2);
                canvas.DrawPoint(cell.X + x, cell.Y + CaptionHeight + y, paint);
            }
        }
    }

    /// <summary>How much of one pitch the window holds; 1 is a pure tone at full scale.</summary>
    private static float Strength(ReadOnlySpan<short> window, float pitch)
    {
        // Multiplying by this turns the phase by one sample's worth of the pitch, which spares a
        // sine and cosine for each sample.
        var turn = Complex.FromPolarCoordinates(1, Math.Tau * pitch / Sound.SampleRate);
        var phase = Complex.One;
        var sum = Complex.Zero;
        for (var index = 0; index < window.Length; index++)
        {
            // Climbs from 0 at the window's start to 1 at its middle and falls back. The cubic on
            // the next line smooths it, so that the window's cut edges don't smear into other
            // pitches.
            var taper = 1 - Math.Abs((2.0 * index / WindowSamples) - 1);
            sum += window[index] * taper * taper * (3 - (2 * taper)) * phase;
            phase *= turn;
        }

        // The smoothed taper averages one half, and a real tone puts half its amplitude into one
        // turning direction, so a full-scale tone sums to a quarter of WindowSamples; the 4 undoes
        // that. A shorter window at a clip's end is still divided by the full length and reads
        // fainter.
        return (float)sum.Magnitude * 4 / WindowSamples / short.MaxValue;
    }
}
