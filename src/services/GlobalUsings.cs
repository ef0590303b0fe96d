global using Network.DTOs;
global using Tamberlyn.Common;
