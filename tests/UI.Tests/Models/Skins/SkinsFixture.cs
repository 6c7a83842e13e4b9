/*
 * Supplies the skins tests with a hand-filled skins source and the real context and models service
 * built over it. A test calls Skin to add data, sets tiers or wearers on Source, and then reads
 * through Models. The world and the rarity models come from the staff fixture, which is also what
 * gets disposed.
 */
using Cafe.Engine.UI.Sprites;
using Cafe.Game.Ports.UIModels;
using Cafe.UI.Models.Skins;
using Cafe.UI.Tests.Fixtures;
using Cafe.UI.Tests.Models.Employees;

namespace Cafe.UI.Tests.Models.Skins;

/// <summary>Skins, their free copies, tiers reached and wearers held in lists, with the skins models over them.</summary>
internal sealed class SkinsFixture : IDisposable
{
    private readonly StaffFixture _staff;

    public SkinsFixture(TestUIWorld? world = null)
    {
        _staff = new StaffFixture(world);
        // The staff fixture has to exist before this line, since World and Rarity are read from
        // it. Pictures are looked up by name at the time of the call, so a test may add them after
        // construction; an unknown name gives null.
        Context = new SkinsUIContext(Source, World.Services, _staff.Rarity, name => Pictures.GetValueOrDefault(name));
        Models = new SkinsUIModelsService(Context);
    }

    public TestUIWorld World => _staff.World;

    public FakeSkins Source { get; } = new();

    public Dictionary<string, Sprite> Pictures { get; } = [];

    public SkinsUIContext Context { get; }

    public SkinsUIModelsService Models { get; }

    public SkinRecord Skin(string id, string category, string rarity = "COMMON", int[]? amounts = null, float[]? values = null, int available = 0)
    {
        // The defaults match each other with two tiers. A caller that passes more amounts than
        // values gets an index error in the Select below.
        amounts ??= [1, 3];
        values ??= [0.1f, 0.2f];
        var tiers = amounts.Select((a, i) => new SkinTierRecord(i, a, values[i])).ToList();
        var skin = new SkinRecord(id, category, rarity, "BONUS_" + id, tiers, "icon_" + id, id);
        Source.SkinList.Add(skin);
        Source.Available[id] = available;
        // A category is added once, at its first skin, so categories keep the order in which skins
        // first named them.
        if (Source.CategoryList.All(c => c.Id != category))
        {
            Source.CategoryList.Add(new SkinCategoryRecord(category, "icon_" + category, category + "_KEY"));
        }

        return skin;
    }

    public void Dispose() => _staff.Dispose();

    internal sealed class FakeSkins : ISkinsUISource
    {
        public List<SkinCategoryRecord> CategoryList { get; } = [];

        public List<SkinRecord> SkinList { get; } = [];

        public Dictionary<string, int> Available { get; } = [];

        public Dictionary<string, int> HighestTier { get; } = [];

        public Dictionary<string, int> Wearers { get; } = [];

        public Dictionary<int, string> Worn { get; } = [];

        public IReadOnlyList<SkinCategoryRecord> Categories => CategoryList;

        public IReadOnlyList<SkinRecord> Skins => SkinList;

        public SkinRecord? GetSkin(string skinId) => SkinList.FirstOrDefault(s => s.Id == skinId);

        public SkinCategoryRecord? GetCategory(string categoryId) => CategoryList.FirstOrDefault(c => c.Id == categoryId);

        public int GetSkinAvailableAmount(string skinId) => Available.GetValueOrDefault(skinId);

        /// <summary>
        /// Tiers count from 0, so a skin with no tier reached must give -1; a default of 0 would
        /// mean the first tier is reached.
        /// </summary>
        public int GetHighestUnlockedTierForSkin(string skinId) => HighestTier.GetValueOrDefault(skinId, -1);

        public int GetAmountOfEquippedSkinsForCategory(string categoryId) => Wearers.GetValueOrDefault(categoryId);

        public string? GetCurrentSkinForEmployee(int employeeId) => Worn.GetValueOrDefault(employeeId);
    }
}
