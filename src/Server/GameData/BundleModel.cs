/*
 * Carries one bundle's definition as raw JSON fields and derives from them the values that the
 * core bundle model is built with.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Cafe.Server.GameData;

/// <summary>A downloadable asset bundle as the game data defines it.</summary>
public class BundleModel
{
    public string name = string.Empty;
    public string url = string.Empty;
    public string hash = string.Empty;
    public string crc = string.Empty;
    public string gameVersion = string.Empty;
    public int size;
    public int priority;

    public BundleModel()
    {
    }

    public BundleModel(string name, string url, string hash, string crc)
    {
        this.name = name;
        this.url = url;
        this.hash = hash;
        this.crc = crc;
    }

    /// <summary>
    /// A url "a/b" with the name "c" gives "a/b/c"; url should therefore not end in a slash.
    /// </summary>
    [JsonIgnore]
    public string URL => url + "/" + name;

    /// <summary>The 128-bit bundle hash as 32 hexadecimal digits.</summary>
    public string HASH => hash;

    /// <summary>
    /// Accepts decimal digits only: "42" gives 42, while "-1", " 42" or "4294967296" (too large)
    /// gives 0.
    /// </summary>
    [JsonIgnore]
    public uint CRC => uint.TryParse(crc, NumberStyles.None, CultureInfo.InvariantCulture, out var value) ? value : 0;
}
