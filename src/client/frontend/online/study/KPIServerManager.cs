using System.Text;

namespace Tarvel.Online;

/// <summary>The player's part in the impact study: joining it, turning the gameplay log on, and sending that log.</summary>
public sealed class KPIServerManager : Component
{
    private const string JoinedKey = "registeredOnKpiInstance";

    private CheckKpiInstance instance = new();
    private bool willJoinKpiInstance, getNotifiedKpi;

    public bool JoinedKpiInstance
    {
        get => App.Device.Preferences.GetInt(JoinedKey) == 1;
        private set => App.Device.Preferences.SetInt(JoinedKey, value ? 1 : 0);
    }

    /// <summary>Whether the main menu shows the study's button.</summary>
    public bool IsOffered => instance is { isInstanceActive: true, canRegister: true } && !(JoinedKpiInstance && Service.HasSavedToken);

    private static string Platform => OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux";

    private ServiceAPI Service => field ??= Scene.Require<ServiceAPI>();

    private LoginPage Login => field ??= Scene.Require<LoginPage>();

    private ConnectionPopup Popup => field ??= Scene.Require<ConnectionPopup>();

    private string KpiInstanceId =>
        Service.Address.UseDevEnvironment ? Service.Settings.kpiInstanceIdDev : Service.Settings.kpiInstanceIdProd;

    private bool HasStudy => Service.Address.BaseUrl != "" && KpiInstanceId != "";

    public void OnImpactStudyButtonClicked()
    {
        if (JoinedKpiInstance && !Service.HasSavedToken)
            DisplayLoginPageUI();
        else
            Scene.Require<ImpactStudyPage>().Open();
    }

    /// <summary>The player has consented; the registration follows the sign-in.</summary>
    public void Join(bool notify)
    {
        (willJoinKpiInstance, getNotifiedKpi) = (true, notify);
        DisplayLoginPageUI();
    }

    /// <summary>Takes the service's word on whether the signed-in player belongs to the study.</summary>
    public void Initialize(Owner user)
    {
        if (!HasStudy || !Service.HasSavedToken)
            return;

        // A member who joins again from this device must not lose the log that it holds.
        bool isMember = user.kpiInstance == KpiInstanceId;
        if (willJoinKpiInstance && !isMember)
            RegisterUserOnKpiInstance(getNotifiedKpi);
        else if (willJoinKpiInstance)
            Welcome();
        willJoinKpiInstance = false;

        JoinedKpiInstance = isMember;
        if (!isMember)
            return;
        Scene.Require<GameLoader>().EnableKPISurvey = true;
        if (instance.isInstanceActive)
            UploadKpiData(user);
    }

    protected override void OnStart()
    {
        // Consent is not carried over to whoever signs in next.
        Login.OnUserClosePage.AddListener(() => willJoinKpiInstance = false);
        if (HasStudy)
            Service.SendRequest(this, Endpoints.CheckStudy(KpiInstanceId), OnChecked);
    }

    private void OnChecked(CheckKpiInstance answer)
    {
        instance = answer;
        if (!instance.isInstanceActive)
            JoinedKpiInstance = false;
        else if (JoinedKpiInstance && Service.HasSavedToken)
            Service.SendRequest(this, Endpoints.Me(), Initialize, _ => AskToReconnect());
        else if (JoinedKpiInstance)
            AskToReconnect();
    }

    private void AskToReconnect()
    {
        Log.Error("AutoConnectionCantConnect");
        Popup.Show("study.reconnect.title", "study.reconnect", DisplayLoginPageUI);
    }

    private void DisplayLoginPageUI() => Login.DisplayLoginPage(GetUserDetails);

    private void GetUserDetails() =>
        Service.SendRequest(this, Endpoints.Me(), Initialize, failure => Login.ConnectionFailed(failure, GetUserDetails));

    private void RegisterUserOnKpiInstance(bool notify) => Service.SendRequest(
        this, Endpoints.JoinStudy(KpiInstanceId, notify), OnRegistered, _ => Popup.Show("study.failed.title", "study.failed"));

    private void OnRegistered(Owner user)
    {
        Log.Info("User registered on kpi instance");
        JoinedKpiInstance = true;
        Scene.Require<GameLoader>().EnableKPISurvey = true;
        new GameplayLogFile(App).EraseKpiDataFile();
        Service.SendRequest(this, Endpoints.StudyEmail(user), answer => Service.Report.Answer("message : ", answer));
        Welcome();
    }

    private void Welcome() => Popup.Show("study.welcome.title", "study.welcome");

    private void UploadKpiData(Owner user)
    {
        if (new GameplayLogFile(App).LoadKPI() is not { } log)
        {
            Log.Info("There are no KPI saved !");
            return;
        }

        log.userID = user._id;
        var upload = Endpoints.StudyData(App.Device.Clock.GetUtcNow().UtcDateTime, Platform, Encoding.UTF8.GetString(SaveJson.Write(log)));
        Service.SendRequest(this, upload, answer => Service.Report.Answer("Kpi Data uploaded : ", answer));
    }
}
