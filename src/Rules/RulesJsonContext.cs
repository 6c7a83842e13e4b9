using System.Text.Json.Serialization;
using Cafe.Rules.Buildings;
using Cafe.Rules.Resources;

namespace Cafe.Rules;

/// <summary>
/// The readers of the definitions read at every start, made at build time: made by reflection, each of their members
/// cost an emitted setter on the first read of the process, on the path of the start.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(BuildingStaticModel))]
[JsonSerializable(typeof(ResourceStaticModel))]
internal sealed partial class RulesJsonContext : JsonSerializerContext;
