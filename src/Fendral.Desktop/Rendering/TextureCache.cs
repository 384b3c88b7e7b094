using Raylib_cs;

namespace Fendral.Desktop.Rendering;

/// <summary>The rasters on the graphics card. Over its budget it drops those that went unused the longest.</summary>
internal sealed class TextureCache
{
    /// <summary>The transparent texels round a picture, into which its edges fade when it is turned.</summary>
    public const int Margin = 2;

    private const int BytesPerPixel = 4;
    private const long SmallestBudget = 48 << 20;
    private const int BudgetInScreens = 16;

    private readonly Dictionary<Key, Entry> _entries = [];
    private long _bytes;
    private long _frame;

    /// <summary>A texture of the given size plus the margin.</summary>
    public uint Picture(Artwork artwork, RasterSize size) => Get(new Key(artwork, size, IsTile: false));

    /// <summary>A texture without a margin that repeats along X.</summary>
    public uint Tile(Artwork artwork, RasterSize size) => Get(new Key(artwork, size, IsTile: true));

    /// <summary>Call it when everything is drawn. What this frame used is never dropped.</summary>
    /// <param name="screenSize">In window pixels: a larger window needs larger rasters.</param>
    public void EndFrame(Vector2 screenSize)
    {
        var budget = Math.Max(SmallestBudget, (long)(screenSize.X * screenSize.Y) * BytesPerPixel * BudgetInScreens);
        if (_bytes > budget)
        {
            // Going well below the budget spares the next frames this sort.
            ShrinkTo(budget * 3 / 4);
        }

        _frame++;
    }

    private static unsafe Entry Upload(Key key)
    {
        using var bitmap = key.Artwork.Rasterise(key.Size, key.IsTile ? 0 : Margin);
        var id = Rlgl.LoadTexture(
            (void*)bitmap.GetPixels(), bitmap.Width, bitmap.Height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        var wrap = key.IsTile ? Rlgl.TEXTURE_WRAP_REPEAT : Rlgl.TEXTURE_WRAP_CLAMP;
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_S, wrap);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
        return new Entry(id, bitmap.ByteCount);
    }

    private uint Get(Key key)
    {
        if (!_entries.TryGetValue(key, out var entry))
        {
            _entries[key] = entry = Upload(key);
            _bytes += entry.Bytes;
        }

        entry.LastUsed = _frame;
        return entry.Id;
    }

    private void ShrinkTo(long bytes)
    {
        var idle = _entries.Where(pair => pair.Value.LastUsed < _frame).OrderBy(pair => pair.Value.LastUsed).ToList();
        foreach (var (key, entry) in idle.TakeWhile(_ => _bytes > bytes))
        {
            Rlgl.UnloadTexture(entry.Id);
            _entries.Remove(key);
            _bytes -= entry.Bytes;
        }
    }

    private readonly record struct Key(Artwork Artwork, RasterSize Size, bool IsTile);

    private sealed record Entry(uint Id, int Bytes)
    {
        public long LastUsed { get; set; }
    }
}
