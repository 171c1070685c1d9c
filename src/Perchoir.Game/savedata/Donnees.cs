namespace Perchoir.Donnees;

/// <summary>
/// The root of the saved game, one to a scene. It turns a frame's changes into one notice, which the scene's manager
/// answers by writing the file. The order of its fields is that of the file.
/// </summary>
public sealed class Donnees : Component
{
    public const string VERSION = "1.0";

    private const string FriendCodePreference = "codeajout";
    private const string BoughtPreference = "supermonnaie";
    private const string ClearCookiePreference = "cookie";

    [Saved]
    private string version = VERSION;

    public readonly Inventaire inventaire = new();
    public readonly Missions missions = new();
    public readonly Cabanes cabanes = new();
    public readonly LieuxList lieux = new();
    public readonly DonneesEnfantList enfants = new();
    public readonly Inventaire marcherCosme = new();
    public readonly InterfaceJeu donneeInterface = new();
    public readonly PointRecolte pointRecolte = new();
    public readonly ItemConfisquer itemConfisquer = new();
    public readonly Avatar avatar = new();
    public readonly ListeActiviterACollecter listeActiviterACollecter = new();
    public readonly ListeDecorations listeDecorations = new();

    [Saved]
    private int superMonaie;

    [Saved]
    private int superMonaieAchetee;

    // Always written empty. A cookie that a load finds here moves to the credential store.
    [Saved]
    private string cookieJoueur = "";

    [Saved]
    private string codeajout = "";

    [Saved]
    private bool utilisationPateFruitAutoriser;

    private readonly SaveFile file = new();
    private bool changed;
    private bool restarted;

    public Donnees()
    {
        foreach (var record in WiredRecords)
            record.OnModified += Modified;
    }

    public delegate void ModifiedEvent();

    /// <summary>At most once a frame, and never after a restart: a late change must not bring the deleted game back.</summary>
    public event ModifiedEvent? OnModified;

    /// <summary>Last, so that a frame's changes are written in that frame.</summary>
    public override int Order => int.MaxValue;

    public string Version => version;

    /// <summary>The premium balance.</summary>
    public int SuperMonaie
    {
        get => superMonaie;
        set
        {
            if (value == superMonaie)
                return;
            superMonaie = value;
            superMonaieAchetee = Math.Max(superMonaieAchetee, value);
            Modified();
        }
    }

    /// <summary>The premium total ever bought. Raising it credits the balance.</summary>
    public int SuperMonaieAchetee
    {
        get => superMonaieAchetee;
        set
        {
            if (value == superMonaieAchetee)
                return;
            if (value < superMonaieAchetee)
                throw new InvalidOperationException("La super monaie acheté ne doit pas être décrémenté");
            superMonaie += value - superMonaieAchetee;
            superMonaieAchetee = value;
            Modified();
        }
    }

    /// <summary>The secret that identifies the player to the web service in use; "" until registered with that service.</summary>
    public string CookieJoueur
    {
        get => Credentials.Get(CookieKey);
        set
        {
            Credentials.Set(CookieKey, value);
            Modified();
        }
    }

    /// <summary>The friend code.</summary>
    public string Codeajout
    {
        get => codeajout;
        set
        {
            codeajout = value;
            KeepFriendCode();
            Modified();
        }
    }

    public bool UtilisationPateFruitAutoriser
    {
        get => utilisationPateFruitAutoriser;
        set
        {
            changed |= value != utilisationPateFruitAutoriser;
            utilisationPateFruitAutoriser = value;
        }
    }

    // A cookie is kept under the service that issued it, so that no other ever receives it.
    private static string CookieKey => $"cookie {Stage.Current.Host.ServiceUrl?.TrimEnd('/') ?? "built-in"}";

    private static string StandardPath => Files.PathOf(SaveFile.Name);

    private Observable[] WiredRecords =>
        [
            inventaire,
            missions,
            cabanes,
            lieux,
            enfants,
            marcherCosme,
            donneeInterface,
            pointRecolte,
            itemConfisquer,
            avatar,
        ];

    /// <summary>Whether there is a saved game that will load.</summary>
    public static bool getFichierExistant()
    {
        var found = GetSaveVersion();
        if (found is not (VERSION or ""))
            Log.Warning($"Sauvegarde incompatible ignoré:{found}");
        return found == VERSION;
    }

    /// <inheritdoc cref="SaveFile.Probe"/>
    public static string? GetSaveVersion() => GetSaveVersion(StandardPath);

    /// <inheritdoc cref="SaveFile.Probe"/>
    public static string? GetSaveVersion(string path) => SaveFile.Probe(path);

    public void Modified() => changed = true;

    public string Serialize() => RecordJson.Write(Stamped());

    /// <summary>Writes the file now. It may be called while the scene pauses, quits or unloads: the safe copy follows.</summary>
    public void SauvegarderFichier() => SauvegarderFichier(StandardPath);

    public void SauvegarderFichier(string path)
    {
        // Whatever changed is in this write, so the frame's notice would only write it again.
        changed = false;
        file.Write(path, RecordJson.WriteUtf8(Stamped()));
        var noFrameWillFollow = !IsRunning || Stage.Current.IsPaused;
        if (noFrameWillFollow)
            file.Copy();
    }

    /// <summary>Loads the saved game. Ask <see cref="getFichierExistant"/> first: without one, this throws.</summary>
    public bool ChargerFichier()
    {
        try
        {
            ChargerFichier(StandardPath);
            return true;
        }
        catch (FileNotFoundException vanished)
        {
            Log.Info(vanished.Message);
            return false;
        }
    }

    public void ChargerFichier(string path)
    {
        var found = GetSaveVersion(path);
        if (found != VERSION)
        {
            Log.Info($"Version fichier sauvegarde supporté:{VERSION}");
            Log.Info($"Version fichier de sauvegarde qu'on tente de charger:{found}");
            throw new InvalidDataException(
                $"Le fichier de sauvegarde provient d'une autre version de l'application {path}"
            );
        }
        Charger(File.ReadAllText(Files.PathOf(path)));
    }

    /// <summary>Overwrites this root with a JSON text, whatever its version.</summary>
    public void Charger(string text)
    {
        RecordJson.Fill(this, text);
        KeepFriendCode();
        if (cookieJoueur != "")
            (CookieJoueur, cookieJoueur) = (cookieJoueur, "");
    }

    /// <summary>The restart: deletes the saved game, but keeps the online identity and what was bought for the next.</summary>
    public void SupprimerSauvegarde()
    {
        KeepFriendCode();
        if (superMonaieAchetee != 0)
            Preferences.SetInt(BoughtPreference, superMonaieAchetee);
        Preferences.Save();
        file.Delete();
        restarted = true;
    }

    /// <summary>Gives a new game what a restart kept.</summary>
    public void enregistrementDonneesSauver()
    {
        // A code redeemed in the menu before the first play may already have raised the total past the kept one.
        SuperMonaieAchetee = Math.Max(superMonaieAchetee, Preferences.GetInt(BoughtPreference));

        if (Preferences.GetText(ClearCookiePreference) is not "" and var cookie)
        {
            CookieJoueur = cookie;
            Preferences.Remove(ClearCookiePreference);
        }
        if (CookieJoueur != "")
            Codeajout = Preferences.GetText(FriendCodePreference, codeajout);
    }

    protected override void OnFrame()
    {
        file.CopyIfDue();
        Notify();
    }

    // No frame may follow a pause, a quit or an unload, so what changed since the last frame is told now.
    protected override void OnPause(bool paused)
    {
        Notify();
        file.Copy();
    }

    protected override void OnQuit()
    {
        Notify();
        file.Copy();
    }

    protected override void OnDestroy()
    {
        Notify();
        file.Copy();
        foreach (var record in WiredRecords)
            record.OnModified -= Modified;
    }

    private void Notify()
    {
        if (!changed || restarted)
            return;
        changed = false;
        OnModified?.Invoke();
    }

    private Donnees Stamped()
    {
        version = VERSION;
        return this;
    }

    // The cookie outlives any saved game, and the code that goes with it must too.
    private void KeepFriendCode()
    {
        if (codeajout != "")
            Preferences.SetText(FriendCodePreference, codeajout);
    }
}
