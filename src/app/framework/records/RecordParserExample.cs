/*
 * Declares a sample record whose text would have the header PlayerName,PlayerHealth and lines such
 * as Rex,40, with names matching the fields exactly.
 */
using CoreLib;

namespace Fossaro;

/// <summary>Shows how a record type is declared.</summary>
public sealed class RecordParserExample : Component
{
    public string resourcePath = "RecordParserExample";

    [DelimitedRecord(",")]
    public sealed class PlayerData : Record
    {
        [OrderedMember(0)]
        public string PlayerName = "";

        [OrderedMember(1)]
        public int PlayerHealth;
    }
}
