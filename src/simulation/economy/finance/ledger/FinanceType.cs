namespace Tarvel.Finance;

/// <summary>The kind of a money flow, by which effects and objectives find operations. Saves hold the numbers.</summary>
public enum FinanceType
{
    DefaultType,
    Electricity,
    Gasoil,
    Gas,
    Water,
    Salaries,
    Insurances,
    Subscriptions,
    AnimalsFood,
    AnimalsTreatment,
    MaintainingAnimalsBuildings,
    LoanReimbursement,
    TourismIncome,
    Insertion,
    DirectSellingIncome,
    IncomeLoan,
    Grant,
    OtherProducts,
    MaintainingGear,
    Carburant,
    Lubrifiant,
    SubscriptionsGPS,
}
