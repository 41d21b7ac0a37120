/*
 * Turns a tune written in digits into notes with a start and length in beats and a pitch in
 * semitones from the tune's 1. Read gives each word one beat, shared equally among the signs that
 * SignsOf finds in it; Hold lengthens earlier notes for a dash, and Pitch converts a digit with
 * its octave marks. Transpose applies such a semitone count to a frequency.
 */
using System.Text.RegularExpressions;

namespace Tramello.Engine;

/// <summary>Reads the numbered notation of <see cref="Score.Notes"/>.</summary>
internal static partial class Notation
{
    public const float MiddleC = 261.63f;
    public const int Octave = 12;

    private static readonly int[] SemitonesOfDegree = [0, 2, 4, 5, 7, 9, 11];

    public static float Transpose(float pitch, int semitones) => pitch * MathF.Pow(2, (float)semitones / Octave);

    /// <summary>The tune's notes, and its whole length in beats.</summary>
    public static (List<Note> Notes, int Beats) Read(string tune)
    {
        var words = tune.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries);
        var notes = new List<Note>();
        var firstSounding = 0;
        for (var beat = 0; beat < words.Length; beat++)
        {
            var signs = SignsOf(words[beat]);
            // In the word "12" at beat 3, each sign lasts half a beat, and they start at 3 and
            // 3.5.
            var share = 1f / signs.Length;
            for (var index = 0; index < signs.Length; index++)
            {
                if (signs[index] == "-")
                {
                    Hold(notes, firstSounding, share);
                    continue;
                }

                // Marks where the newest chord begins, so that a dash holds all its notes. A rest
                // adds none, so a dash after it lengthens nothing.
                firstSounding = notes.Count;
                var start = beat + (index * share);
                notes.AddRange(
                    signs[index].Split('+').Where(sign => sign != "0").Select(sign => new Note(start, share, Pitch(sign))));
            }
        }

        return (notes, words.Length);
    }

    private static string[] SignsOf(string word)
    {
        var signs = Sign().Matches(word).Select(match => match.Value).ToArray();
        // The pattern skips what it cannot match, so "1x2" yields "12", which differs from the
        // word and is rejected. This also ensures at least one sign per word.
        return string.Concat(signs) == word ? signs : throw new FormatException($"\"{word}\" is not a note.");
    }

    private static void Hold(List<Note> notes, int first, float beats)
    {
        for (var index = first; index < notes.Count; index++)
        {
            notes[index] = notes[index] with { Beats = notes[index].Beats + beats };
        }
    }

    /// <summary>
    /// "5'" gives 7 + 12 = 19, and "1," gives -12.
    /// </summary>
    private static int Pitch(string sign) => SemitonesOfDegree[sign[0] - '1'] + (Octave * (sign.Count('\'') - sign.Count(',')));

    [GeneratedRegex(@"[-0]|[1-7][',]*(\+[1-7][',]*)*")]
    private static partial Regex Sign();

    public readonly record struct Note(float Start, float Beats, int Semitones);
}
