using System.Text;
using Cafe.Core.Localization;

namespace Cafe.Core.Formatting;

/// <summary>
/// One step of the duration walk: appends what it wants for the unit and answers whether it wrote a part.
/// The texts are passed along so that the steps need not capture them.
/// </summary>
public delegate bool OnProcessTimeUnit(StringBuilder text, int amount, TIME_UNIT unit, bool isLowestUnit, ILocalizationService? texts);
