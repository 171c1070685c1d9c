namespace Perchoir.gameplay;

/// <summary>A child's skills, and the tools and consumables that help them.</summary>
public static class Aptitudes
{
    internal static readonly Capacitee[] Toutes =
    [
        .. Enum.GetValues<Capacitee>().Where(type => type != Capacitee.Aucun),
    ];

    extension(Enfant enfant)
    {
        /// <summary>Makes the skills anew at their starting levels, without effects.</summary>
        public void appliquerHabileterBase()
        {
            enfant.Habileter = Toutes.ToDictionary(
                type => type,
                type => new Habileter(enfant.CapaciteeLevel.Get(type), type)
            );
            foreach (var habileter in enfant.Habileter.Values)
                habileter.onModifier += enfant.sauvegarderHabiliter;
        }

        public Habileter? getHabiliter(Capacitee capacitee) => enfant.Habileter.GetValueOrDefault(capacitee);

        /// <summary>The level, its effects, and the power of the held item when that helps this skill.</summary>
        public float getTotalAvecOutil(Capacitee capacitee) =>
            enfant.getHabiliter(capacitee)?.getValeurEffetTemporaire(enfant.outilDe(capacitee)?.Puissance ?? 0) ?? 0;

        public Effet? getEffetCourant()
        {
            foreach (var habileter in enfant.Habileter.Values)
                if (habileter.getListeEffet() is [var effet, ..])
                    return effet;
            return null;
        }

        public float getEnduraceMax() =>
            // In floating point, so that no level can overflow into a negative endurance.
            enfant.getHabiliter(Capacitee.Endurance)?.niveau * (float)Enfant.nombreMaxEnduranceParNiveauHabiliter
            ?? 1;

        public int getEnduranceARecharger() => (int)MathF.Floor(enfant.getEnduraceMax() - enfant.getEndurance());

        /// <summary>The held item. One that is worn out is dropped first.</summary>
        public Item? getItemEquiper()
        {
            if (enfant.ItemEquiper?.QteUtilisation <= 0)
                enfant.tenir(null);
            return enfant.ItemEquiper;
        }

        /// <summary>Takes nothing from the inventory and saves nothing.</summary>
        public void setItemEquiper(Item? item) => enfant.ItemEquiper = item;

        public void equiperItem(Item item)
        {
            enfant.enleverItemEquiper();
            GameManager.Instance.payer([new ItemQuantite(item, 1)]);
            enfant.ItemEquiper = new Item(item);
            enfant.enfantFaitAction(EnumTypeAction.EQUIPER, item.Id);
            enfant.invokerModifier();
        }

        public void enleverItemEquiper()
        {
            if (enfant.getItemEquiper() is not { } item)
                return;
            GameManager.Instance.ajouterAInventaire([new ItemQuantite(item, 1)]);
            enfant.tenir(null);
        }

        /// <summary>Spends one use of the held item, and returns it.</summary>
        public Item? utiliserItemEquiper()
        {
            if (enfant.ItemEquiper is not { } item)
                return null;
            enfant.tenir(--item.QteUtilisation > 0 ? item : null);
            return item;
        }

        /// <summary>Consumes one unit from the inventory.</summary>
        public void activerEffet(Item item)
        {
            if (item.CapaciteeAffecter == Capacitee.Endurance)
                enfant.setEndurance(enfant.getEndurance() + item.Puissance);
            else
                enfant.getHabiliter(item.CapaciteeAffecter)?.appliqerEffet(item);
            GameManager.Instance.payer([new ItemQuantite(item, 1)]);
        }

        internal void utiliserOutilDe(Capacitee capacitee)
        {
            if (enfant.outilDe(capacitee) is not null)
                enfant.utiliserItemEquiper();
        }

        private Item? outilDe(Capacitee capacitee) =>
            enfant.getItemEquiper() is { } item && item.CapaciteeAffecter == capacitee ? item : null;

        private void tenir(Item? item)
        {
            enfant.ItemEquiper = item;
            enfant.invokerModifier();
        }
    }
}
