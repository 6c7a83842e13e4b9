using Cafe.Domains.Zones.Slots;
using Newtonsoft.Json;

namespace Cafe.Domains.Zones.Views;

/// <summary>
/// The cafe's slot, typed by what a person does there. The type is read from its name or number; a text that
/// names no slot type is kept so that the zone's view can report the slot and leave it out.
/// </summary>
public sealed class CafeSlotView : BaseSlotView
{
    [JsonIgnore]
    public eSlotType _slotType { get; set; }

    [JsonProperty("_slotType")]
    public string slotTypeText
    {
        get => _slotType.ToString();
        set
        {
            if (Enum.TryParse<eSlotType>(value, ignoreCase: false, out var parsed) && Enum.IsDefined(parsed) && !value.Contains(',', StringComparison.Ordinal))
            {
                _slotType = parsed;
                UnknownSlotTypeText = null;
            }
            else
            {
                _slotType = eSlotType.UNKNOWN;
                UnknownSlotTypeText = value ?? string.Empty;
            }
        }
    }

    /// <summary>The text the template gave when it named no slot type; null when it named one.</summary>
    [JsonIgnore]
    public string? UnknownSlotTypeText { get; private set; }

    [JsonIgnore]
    public bool UnknownTypeReported { get; set; }

    public eSlotType SlotType => _slotType;

    public override int Type => (int)_slotType;
}
