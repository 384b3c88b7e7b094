using Raylib_cs;
using SkiaSharp;

namespace Fendral.Desktop.Rendering;

/// <summary>
/// The rasters on the graphics card. Over its budget it drops those that went unused the longest. Pictures can be
/// rasterised side by side on workers, before they are wanted or while the frame's first ones are being painted: a large
/// drawing takes several frames' time.
/// </summary>
internal sealed class TextureCache
{
    /// <summary>The transparent texels round a picture, into which its edges fade when it is turned.</summary>
    public const int Margin = 2;

    private const int BytesPerPixel = 4;
    private const long SmallestBudget = 48 << 20;
    private const int BudgetInScreens = 16;

    private readonly Dictionary<Key, Entry> _entries = [];
    private readonly Dictionary<Key, Task<SKBitmap>> _preparing = [];
    private long _bytes;
    private long _frame;

    /// <summary>A texture of the given size plus the margin.</summary>
    public uint Picture(Artwork artwork, RasterSize size) => Get(new Key(artwork, size, IsTile: false));

    /// <summary>A texture without a margin that repeats along X.</summary>
    public uint Tile(Artwork artwork, RasterSize size) => Get(new Key(artwork, size, IsTile: true));

    /// <summary>Has the picture rasterised on a worker, unless it is on the card or on its way there already.</summary>
    public void Prepare(Artwork artwork, RasterSize size)
    {
        var key = new Key(artwork, size, IsTile: false);
        if (!_entries.ContainsKey(key) && !_preparing.ContainsKey(key))
        {
            _preparing[key] = Task.Run(() => Rasterise(key));
        }
    }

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

        // One raster a frame goes to the card, so that no frame carries many.
        foreach (var (key, raster) in _preparing)
        {
            if (raster.IsCompleted)
            {
                _preparing.Remove(key);
                Add(key, Upload(key, raster));
                break;
            }
        }

        _frame++;
    }

    private static SKBitmap Rasterise(Key key) => key.Artwork.Rasterise(key.Size, key.IsTile ? 0 : Margin);

    /// <summary>Waits for the worker if it has the picture in hand, since that is sooner than starting afresh.</summary>
    private static unsafe Entry Upload(Key key, Task<SKBitmap> raster)
    {
        using var bitmap = raster.GetAwaiter().GetResult();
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
            var raster = _preparing.Remove(key, out var prepared) ? prepared : Task.FromResult(Rasterise(key));
            entry = Add(key, Upload(key, raster));
        }

        entry.LastUsed = _frame;
        return entry.Id;
    }

    private Entry Add(Key key, Entry entry)
    {
        _entries[key] = entry;
        _bytes += entry.Bytes;
        entry.LastUsed = _frame;
        return entry;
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
