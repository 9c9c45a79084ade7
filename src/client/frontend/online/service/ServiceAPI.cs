namespace Tarvel.Online;

/// <summary>The client of the web service, for the whole run. Completions come on the main thread, on a later frame.</summary>
public sealed class ServiceAPI : Component
{
    private const int Unauthorized = 401;

    private ServiceConnection? connection;
    private int requestsInFlight;

    /// <summary>Those who wait for the refresh in flight; each is told of its failure, or null.</summary>
    private Action<RequestFailure?>? afterRefresh;

    public ServiceSettings Settings => field ??= ServiceSettings.Of(App);

    public ServiceAddress Address => field ??= ServiceAddress.Choose(App.Device.Arguments, Settings.host);

    public ServiceLog Report => field ??= new(Log);

    public TimeSpan TimeLimit { get; set; } = TimeSpan.FromSeconds(15);

    public bool HasSavedToken => Tokens.Token is not null;

    public bool IsBusy => requestsInFlight > 0;

    /// <summary>Raised as each request ends, well or not.</summary>
    public GameEvent Answered { get; } = new();

    private TokenKeeper Tokens => field ??= new(App.Device.Credentials, Address.BaseUrl);

    public void Login(string username, string password, Action success, RequestError error)
    {
        Log.Info("Login ServiceAPI");
        Send(Endpoints.SignIn(username, password), token =>
        {
            Grant(token);
            success();
        }, failure =>
        {
            ResetAccessToken();
            error(failure);
        });
    }

    /// <summary>Joins the refresh in flight if there is one. A refusal signs the player out.</summary>
    public void RefreshToken(Action success, RequestError error)
    {
        bool isFirst = afterRefresh is null;
        afterRefresh += failure =>
        {
            if (failure is null)
                success();
            else
                error(failure);
        };
        if (!isFirst)
            return;

        var held = Tokens.Token;
        Send(Endpoints.Refresh(held?.refresh_token ?? ""),
            token => End(() => Grant(token), null), failure => End(ResetAccessToken, failure));

        void End(Action apply, RequestFailure? failure)
        {
            // A sign-out or a sign-in made meanwhile has the last word.
            if (Tokens.Token == held)
                apply();
            (var waiting, afterRefresh) = (afterRefresh, null);
            waiting?.Invoke(HasSavedToken ? null : failure ?? new(Unauthorized, "Signed out"));
        }
    }

    public void ResetAccessToken() => Tokens.Forget();

    /// <summary>Sends a request, and once more if its token had expired.</summary>
    /// <param name="caller">Nothing is called back once it is destroyed.</param>
    /// <param name="error">Called after the failure is logged.</param>
    public void SendRequest<T>(Component caller, ServiceRequest<T> request, Action<T> success, RequestError? error = null)
    {
        var sentWith = Tokens.Token;
        Send(request, Succeed, failure =>
        {
            if (failure.ResponseCode != Unauthorized || !request.RequireAuthentication || !HasSavedToken)
                Fail(failure);
            else if (Tokens.Token != sentWith)
                SendAgain(); // Another request's refresh came back before this refusal did.
            else
                RefreshToken(SendAgain, refusal => GiveUp(refusal, failure));
        });

        void SendAgain() => Send(request, Succeed, Fail);

        void GiveUp(RequestFailure refusal, RequestFailure first)
        {
            Report.RefreshFailure(refusal);
            Fail(first);
        }

        void Succeed(T record)
        {
            if (!caller.IsDestroyed)
                success(record);
        }

        void Fail(RequestFailure failure)
        {
            Report.Failure(failure);
            if (!caller.IsDestroyed)
                error?.Invoke(failure);
        }
    }

    protected override void OnDestroy() => connection?.Dispose();

    private void Grant(AccessToken token)
    {
        Log.Info("Login successful");
        Tokens.Keep(token);
    }

    private void Send<T>(ServiceRequest<T> request, Action<T> success, RequestError error)
    {
        var (app, line, limit, token) = (App, connection ??= new(Address.BaseUrl), TimeLimit, Tokens.Token);
        string authorization = request.RequireAuthentication ? $"Bearer {token?.access_token}" : $"Basic {Settings.clientCredential}";
        Report.Hide(Settings.clientCredential, token?.access_token, token?.refresh_token);
        requestsInFlight++;
        Task.Run(async () =>
        {
            var (record, failure) = await line.Send(request, authorization, limit);
            app.Post(() =>
            {
                requestsInFlight--;
                Answered.Invoke();
                if (failure is null)
                    success(record!);
                else
                    error(failure);
            });
        });
    }
}
