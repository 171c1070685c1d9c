using System.Diagnostics.CodeAnalysis;

namespace Perchoir.Donnees;

/// <summary>The player's stacks and waiting parcels, or the market's stock.</summary>
public sealed class Inventaire : Conteneur<Item>
{
    [Saved]
    private int espaceMaxInventaire;

    [Saved]
    private int heureDeReinitialisation;

    [Saved]
    private List<DonneeesPaquetMarcher> listePaquetMarcher = [];

    /// <summary>The time stamp of the market's next restock.</summary>
    public int HeureDeReinitialisation
    {
        get => heureDeReinitialisation;
        set => Set(ref heureDeReinitialisation, value);
    }

    public int EspaceMaxInventaire
    {
        get => espaceMaxInventaire;
        set
        {
            if (value == 0)
                Log.Error("**ESPACE MAX INVENTAIRE SET A 0** CHECK KESSER QUI FAIT SA");
            espaceMaxInventaire = value;
        }
    }

    /// <summary>The newest parcel, if any. Setting it puts one more on top.</summary>
    [DisallowNull]
    public DonneeesPaquetMarcher? Paquet
    {
        get => listePaquetMarcher.LastOrDefault();
        set
        {
            listePaquetMarcher.Add(value);
            Modified();
        }
    }

    /// <summary>Whether a waiting parcel holds this gift.</summary>
    public bool AttendDon(int idDon) => idDon != 0 && listePaquetMarcher.Exists(parcel => parcel.Id == idDon);

    /// <summary>How many of the waiting parcels are friends' gifts.</summary>
    public int DonsEnAttente() => listePaquetMarcher.Count(parcel => parcel.Id != 0);

    public List<Item> GetItems() => items;

    public Item? GetItem(string id, int qteUtilisation) =>
        items.Find(stack => stack.Id == id && stack.QteUtilisation == qteUtilisation);

    /// <summary>The index of the first stack that this one would merge with, or -1.</summary>
    public int GetIndex(Item? it)
    {
        if (it is null)
        {
            Log.Error("IT EST NULL");
            return -1;
        }
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i] is null)
                Log.Error("II EST NULL");
            else if (items[i].StacksWith(it))
                return i;
        }
        return -1;
    }

    /// <summary>Merges a stack in, unless its quantity is negative. Returns a copy of what is now held.</summary>
    public Item Ajouter(Item n)
    {
        var index = GetIndex(n);
        var stack = index >= 0 ? items[index] : new Item(n) { Qte = 0 };
        if (n.WarnIfNegative())
            return new Item(stack);

        if (index < 0)
        {
            items.Add(stack);
            stack.OnModified += Modified;
        }
        stack.Qte = int.CreateSaturating((long)stack.Qte + n.Qte);
        Modified();
        return new Item(stack);
    }

    /// <summary>Takes from a stack, and drops it once empty. Returns a copy of what is left.</summary>
    public Item Retirer(int index, int qte)
    {
        var stack = items[index];
        if (qte > stack.Qte)
            throw new InvalidOperationException($"le nombre restant de {stack.Id}est maintenant négatif");

        stack.Qte -= qte;
        if (stack.Qte == 0)
        {
            // Not by index: a listener to the stack's notice may have changed the list.
            items.Remove(stack);
            stack.OnModified -= Modified;
        }
        Modified();
        return new Item(stack);
    }

    public void retirerPaquet()
    {
        if (listePaquetMarcher.Count == 0)
            return;
        listePaquetMarcher.RemoveAt(listePaquetMarcher.Count - 1);
        Modified();
    }

    public void Vider()
    {
        items.Clear();
        listePaquetMarcher.Clear();
        Modified();
    }
}
