using Zembrio.Platform;

namespace Zembrio.WordBank;

/// <summary>The questions. Row numbers are kept in the preferences, so a row must never move.</summary>
public sealed class Soru : SahneDavranisi
{
    /// <summary>The column of the answer.</summary>
    public const int kelime = 0;

    /// <summary>The column of the clue.</summary>
    public const int aciklama = 1;

    /// <summary>Built on first use. The word draw overwrites the answer of each row that it takes.</summary>
    public static readonly string[,] bank = SinifHazirlik();

    public static int RowCount => (int)(bank.LongLength / 2);

    internal static string[,] SinifHazirlik()
    {
        using var reader = new StreamReader(typeof(Soru).Assembly.GetManifestResourceStream("bank.tsv")!);
        var lines = new List<string>();
        while (reader.ReadLine() is { } line)
        {
            lines.Add(line);
        }

        var table = new string[lines.Count, 2];
        for (int row = 0; row < lines.Count; row++)
        {
            string[] cells = lines[row].Split('\t');
            table[row, kelime] = cells[kelime];
            table[row, aciklama] = cells[aciklama].Replace(@"\n", "\n");
        }

        return table;
    }

    protected override void Baslangic() => Host.Log.Write($"soru sayısı : {RowCount}");
}
