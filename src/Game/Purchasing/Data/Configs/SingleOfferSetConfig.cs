namespace Game.Purchasing.Data.Configs;

/// <summary>A section of the store: its header and its gem packs.</summary>
public class SingleOfferSetConfig
{
    public int Id;
    public string? Name;
    public SingleOfferConfig[]? Offers;
}
