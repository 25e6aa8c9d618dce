namespace Brindlecay.Tests;

/// <summary>
/// A pack that pays out Pim himself, as the crew's pack once did: saves that bought it early hold him long before the
/// story meets him, and the rules for a survivor in a pack still hold for any pack that names one.
/// </summary>
internal static class SurvivorPack
{
    public const string Id = "pims_pack";

    public const string Yaml = """

        - valuePackItem: pims_pack
          # Any product the store lists will do; no other pack is sold as this one.
          sku: daily.offer
          isWhalePack: true
          valuePackData: pims_pack_data

        - valuePackData: pims_pack_data
          view: ValuePackViewDefault
          title: { en: A Pair of Hands, de: Ein Paar Hände }
          payouts:
            - { data: pim, amount: 40 }
            - { data: gem, amount: 500 }

        """;
}
